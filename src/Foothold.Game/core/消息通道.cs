namespace 提示部分;

/// <summary>
/// The one way game code posts a notice to the player. The notice queue (消息管理器) assigns itself as the receiver
/// when it is created; until then notices go nowhere.
/// </summary>
public static class 消息通道
{
    private static Action<string>? _接收者;

    /// <summary>Assigned, not added: a later receiver replaces the earlier one.</summary>
    public static void 设置接收者(Action<string>? 接收者) => _接收者 = 接收者;

    public static void 添加消息(string 消息) => _接收者?.Invoke(消息);
}
