using UI组件.页面;
using 管理器;
using 管理器.UI部分;
using 管理器.餐厅部分;
using 角色部分.属性部分;
using 角色部分.玩家部分;

namespace 角色部分.系统部分;

/// <summary>
/// Eating the dish chosen on the restaurant page: pay, the meal takes effect at once, and the meal's time
/// passes behind the black screen; the page stays open and is refreshed afterwards. That dish is then gone
/// for the day at this restaurant.
/// </summary>
public static class 吃饭行为
{
    /// <summary>False, with nothing paid, for no dish, a dish gone for the day, or too little money.</summary>
    public static bool 购买当前菜品(玩家 玩家)
    {
        var slot = 餐厅管理器.Instance?.当前菜品槽;
        if (slot is not { 餐厅菜品: { } dish, 是否售空: false })
        {
            return false;
        }
        if (!玩家.货币系统.价格检测并支付(dish.价格))
        {
            return false;
        }
        dish.效果应用(玩家);
        slot.是否售空 = true;
        音效管理器.Instance?.播放(音效类型.吃东西);
        玩家.成就系统.记录吃饭();
        if (系统管理器.Instance is { } 系统)
        {
            系统.当前行动 = 行动类型.吃饭中;
        }
        int 用时 = (int)玩家.额外属性值(额外属性类型.吃饭用时);
        if (黑场过渡.Instance is { } 过渡)
        {
            过渡.新的时间过渡(用时, true, () => Ui组件管理器.Instance?.更新(Ui组件类型.普通吃饭餐厅ui组件));
        }
        return true;
    }
}
