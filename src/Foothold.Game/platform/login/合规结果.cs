namespace 平台登录部分;

/// <summary>The result codes of the age check that the game acts on.</summary>
public static class 合规结果
{
    public const int 通过 = 500;
    public const int 需要重新登录 = 1000;
    public const int 账号已切换 = 1001;
    public const int 登录失效 = 9002;
    public const int 未成年限制 = 1100;
    public const int 稍后再试 = 1200;
}
