using 角色部分.属性部分;

namespace 存储部分;

/// <summary>
/// One passer-by in the save. The walking direction is kept beside the speed, so a continued run walks on
/// the way it was going; a record written before it was kept has 0 and walks towards larger x.
/// </summary>
public sealed class 路人存储数据
{
    public 路人类型 路人类型;
    public bool 能否交互;

    /// <summary>Unsigned walking speed.</summary>
    public float 速度;
    public float 动画倍率;

    /// <summary>World position x, y, z.</summary>
    public float[] 位置 = new float[3];

    /// <summary>+1 towards larger x, −1 towards smaller x, 0 when not recorded.</summary>
    public int 移动方向;

    public 路人存储数据()
    {
    }

    public 路人存储数据(路人类型 路人类型, bool 能否交互, float 速度, float 动画倍率, float[] 位置, int 移动方向)
    {
        this.路人类型 = 路人类型;
        this.能否交互 = 能否交互;
        this.速度 = 速度;
        this.动画倍率 = 动画倍率;
        this.位置 = 位置;
        this.移动方向 = 移动方向;
    }
}
