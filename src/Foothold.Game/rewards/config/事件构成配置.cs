using 角色部分.详细数据部分.新;

namespace SO.事件配置部分;

/// <summary>Designer data of an event: its name, its weight in the pick and what it pays by itself.</summary>
public class 事件构成配置
{
    public string 事件名称 = "";
    public float 触发概率;
    public 奖励 奖励 = new();
}
