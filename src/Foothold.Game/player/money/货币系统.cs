using Foothold.Engine.Reactive;
using Utility;
using 接口部分;
using 提示部分;
using 管理器;
using 角色部分.玩家部分;

namespace 角色部分.系统部分;

/// <summary>The character's money: pays prices, receives income and posts a notice for every change. It may go negative.</summary>
public sealed class 货币系统 : I存储
{
    public const string 存档键 = "货币系统";
    public const float 初始货币 = 25f;

    public readonly 玩家 玩家;

    public 货币系统(玩家 玩家) => this.玩家 = 玩家;

    public Observable<float> 货币数量 { get; } = new(初始货币);

    public bool 价格检测(float price) => price <= 货币数量.Value;

    /// <summary>Pays when the money suffices; otherwise changes nothing and returns false.</summary>
    public bool 价格检测并支付(float price)
    {
        if (price > 货币数量.Value) return false;
        音效管理器.Instance?.播放(音效类型.买东西);
        支付货币(price);
        return true;
    }

    /// <summary>No funds check: callers check first.</summary>
    public void 支付货币(float price)
    {
        消息通道.添加消息("金钱-" + 数字文本处理.非百分比数字处理(price) + "￥");
        货币数量.Value -= price;
    }

    /// <summary>Income of any sign; it all counts towards the run's total income.</summary>
    public void 获取货币(float amount)
    {
        玩家.成就系统.记录收入(amount);
        消息通道.添加消息("金钱" + 数字文本处理.符号整数数字(amount) + "￥");
        货币数量.Value += amount;
    }

    /// <summary>Like <see cref="获取货币"/>, but only a gain counts towards the total income.</summary>
    public void 修改货币数量(float amount)
    {
        if (amount > 0f) 玩家.成就系统.记录收入(amount);
        消息通道.添加消息("金钱" + 数字文本处理.符号整数数字(amount) + "￥");
        货币数量.Value += amount;
    }

    public void 百分比修改货币数量(float fraction) => 修改货币数量(货币数量.Value * fraction);

    public void Save() => global::系统部分.存档.当前.写入(存档键, 货币数量.Value);

    public void Load() => 货币数量.Value = global::系统部分.存档.当前.读取<float>(存档键);
}
