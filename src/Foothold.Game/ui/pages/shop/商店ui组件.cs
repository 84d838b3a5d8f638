using 管理器;
using 管理器.UI部分;
using 管理器.建筑部分;
using 角色部分.属性部分;

namespace UI组件.页面;

/// <summary>The shop's page: six shelves of one piece each; a thief caught here may be reported.</summary>
public sealed class 商店ui组件 : 售卖ui组件
{
    public static 商店ui组件 布置(Foothold.Engine.Scenes.Scene scene) => 创建<商店ui组件>(scene, Ui组件类型.商店ui组件);

    protected override string 前缀 => "商店";
    /// <summary>Cards on the page: no shop may have more shelves.</summary>
    public const int 卡片数量 = 6;

    protected override int 卡片数 => 卡片数量;
    protected override int 每行卡片数 => 3;
    protected override 额外属性类型 花费属性 => 额外属性类型.商店花费;
    protected override bool 是否商店 => true;
    protected override 售卖建筑? 当前建筑 => 商店管理器.Instance?.当前商店;
    protected override void 刷新当前建筑() => 商店管理器.Instance?.刷新当前商店();
    protected override void 加载当前物品槽(int 索引) => 商店管理器.Instance?.加载当前商店物品槽(索引);
}
