namespace 角色部分.详细数据部分;

/// <summary>One taken perk and how many times it was taken.</summary>
public sealed class 技能信息
{
    public string 技能名称 = "";

    public int 技能数量 = 1;

    public 技能信息() { }

    public 技能信息(string 技能名称)
    {
        this.技能名称 = 技能名称;
    }
}
