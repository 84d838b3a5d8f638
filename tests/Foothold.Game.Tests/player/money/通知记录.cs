using 提示部分;

namespace Foothold.Game.Tests.player.money;

/// <summary>Collects the notices posted while it lives.</summary>
internal sealed class 通知记录 : IDisposable
{
    public 通知记录() => 消息通道.设置接收者(消息.Add);

    public List<string> 消息 { get; } = [];

    public void Dispose() => 消息通道.设置接收者(null);
}
