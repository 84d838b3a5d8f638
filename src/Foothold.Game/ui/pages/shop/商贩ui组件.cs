using 管理器;
using 管理器.UI部分;
using 管理器.建筑部分;
using 角色部分.属性部分;

namespace UI组件.页面;

/// <summary>The street stall's page: a few heaps of one thing each; a stallholder who catches a thief only shouts.</summary>
public sealed class 商贩ui组件 : 售卖ui组件
{
    public static 商贩ui组件 布置(Foothold.Engine.Scenes.Scene scene) => 创建<商贩ui组件>(scene, Ui组件类型.小贩ui组件);

    protected override string 前缀 => "商贩";
    /// <summary>Cards on the page: no stall may have more shelves.</summary>
    public const int 卡片数量 = 4;

    protected override int 卡片数 => 卡片数量;
    protected override int 每行卡片数 => 2;
    protected override 额外属性类型 花费属性 => 额外属性类型.小贩花费;
    protected override bool 是否商店 => false;
    protected override 售卖建筑? 当前建筑 => 商贩管理器.Instance?.当前商贩;
    protected override void 刷新当前建筑() => 商贩管理器.Instance?.刷新当前商贩();
    protected override void 加载当前物品槽(int 索引) => 商贩管理器.Instance?.加载当前商贩物品槽(索引);
}
