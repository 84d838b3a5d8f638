using SO.非组件部分;
using 接口部分;
using 角色部分.属性部分;
using 角色部分.玩家部分;
using 角色部分.详细数据部分.新;

namespace 角色部分.详细数据部分.事件部分.结果部分;

/// <summary>A named outcome of an event: its weight in the pick, what it pays and the effects it may grant.</summary>
public class 事件结果数据 : I随机比较
{
    public string 事件结果 = "";
    public float 结果概率;
    public 奖励 奖励 = new();
    public List<概率效果> 概率效果List = [];

    public 事件结果数据() { }

    public 事件结果数据(奖励 奖励) => this.奖励 = new 奖励(奖励);

    /// <summary>A deep copy of the record's reward and one chance effect per text; texts that do not build are left out.</summary>
    protected 事件结果数据(事件结果配置 配置)
    {
        事件结果 = 配置.事件结果;
        结果概率 = 配置.结果概率;
        奖励 = new 奖励(配置.奖励);
        foreach (var text in 配置.概率效果文本List)
        {
            var chance = new 概率效果(text);
            if (chance.效果 is not null) 概率效果List.Add(chance);
        }
    }

    public float 生成值() => 结果概率;

    /// <summary>
    /// Adds the outcome to the running total: each chance effect that passes its chance joins the total's list,
    /// then the reward is drawn into it.
    /// </summary>
    public void 生成实际值()
    {
        var total = 玩家.当前奖励;
        foreach (var chance in 概率效果List)
        {
            if (chance.触发检测()) total.概率效果List.Add(chance);
        }
        奖励.生成实际值(true);
    }

    public string 生成全部描述()
    {
        var lines = 奖励.生成最大值奖励描述();
        foreach (var chance in 概率效果List)
        {
            var text = chance.获取描述();
            if (text.Length > 0) lines.Add(text);
        }
        return string.Join("\n", lines);
    }
}
