namespace 角色部分.系统部分;

/// <summary>Where the character stood at the start of one day: its money and the three basic attributes.</summary>
public sealed class 每日记录
{
    public int 天数;
    public float 金钱;
    public float 饱食度;
    public float 卫生;
    public float 心情;
}
