using Foothold.Engine.Text;
using Foothold.Engine.UI;
using Utility;
using UI组件.页面.基类;
using UI组件.小组件;
using 管理器;
using 管理器.UI部分;
using 角色部分.属性部分;
using 角色部分.玩家部分;
using 角色部分.系统部分;

namespace UI组件.页面;

/// <summary>
/// A parked car: the chance and the time of prying it open, one try a day, then its three things to take one
/// by one.
/// </summary>
public sealed class 汽车ui组件 : 可移动ui组件
{
    private const float 宽 = 1200f;
    private const float 高 = 630f;

    // Between the name board over the car and the on-screen controls along the bottom.
    private const float 顶 = 222f;

    public UiLabel 概率文本 = null!;
    public UiLabel 用时文本 = null!;
    public UiButton 撬开Btn = null!;
    public UiLabel 标题 = null!;
    public UiLabel 状态文本 = null!;

    public readonly List<汽车物品槽ui> 汽车物品槽uiList = [];

    private 玩家? _玩家;

    public static 汽车ui组件 布置(Foothold.Engine.Scenes.Scene scene) => 创建<汽车ui组件>(scene, Ui组件类型.汽车ui组件);

    protected override void 建立界面(UiGroup 根)
    {
        var 面板 = 界面构建.面板(根, "汽车面板", (1920f - 宽) / 2f, 顶, 宽, 高);
        标题 = 界面构建.文字(面板, "汽车标题", "", 48, 0, 18, 宽, 64, 界面构建.标题色, HorizontalAlignment.Center);
        概率文本 = 界面构建.文字(面板, "汽车概率文本", "", 34, 0, 84, 宽, 50, 界面构建.正文色, HorizontalAlignment.Center);
        const float 卡宽 = 300f, 卡高 = 230f, 间隔 = 50f;
        float 左 = (宽 - 3 * 卡宽 - 2 * 间隔) / 2f;
        for (int i = 0; i < 3; i++)
        {
            汽车物品槽uiList.Add(汽车物品槽ui.建立(面板, i, 左 + i * (卡宽 + 间隔), 150f, 卡宽, 卡高));
        }
        状态文本 = 界面构建.文字(面板, "汽车状态文本", "", 30, 0, 400, 宽, 50, 界面构建.次要文字色, HorizontalAlignment.Center);
        撬开Btn = 界面构建.按钮(面板, "撬开Btn", "撬锁", 宽 / 2f - 420f, 高 - 110f, 400, 84);
        用时文本 = 撬开Btn.Label!;
        关闭Btn = 界面构建.按钮(面板, "汽车关闭Btn", "离开", 宽 / 2f + 20f, 高 - 110f, 400, 84, primary: false);
    }

    public override void 初始化(玩家 p)
    {
        base.初始化(p);
        _玩家 = p;
        撬开Btn.OnClick.Add(撬);
        for (int k = 0; k < 汽车物品槽uiList.Count; k++)
        {
            int 索引 = k;
            汽车物品槽uiList[k].拿走Btn.OnClick.Add(() => 拿走(索引));
        }
    }

    public override void 组件显示前(玩家 p)
    {
        _玩家 = p;
        标题.Text = 汽车管理器.Instance?.当前汽车?.建筑物名称 ?? "";
        概率文本.Text = "成功概率:" + 数字文本处理.百分比数字(撬车行为.撬车概率(p));
        用时文本.Text = "撬锁(" + 数字文本处理.非百分比数字处理(p.额外属性值(额外属性类型.撬车用时)) + "分钟)";
        更新ui();
    }

    /// <summary>Also called right after a try, so the things show as soon as the car is open.</summary>
    public override void 更新ui()
    {
        if (汽车管理器.Instance?.当前汽车 is not { } car)
        {
            return;
        }
        撬开Btn.Interactable = !car.是否撬过;
        for (int k = 0; k < 汽车物品槽uiList.Count && k < car.汽车物品槽List.Count; k++)
        {
            汽车物品槽uiList[k].更新(car.是否撬开, car.汽车物品槽List[k]);
        }
        状态文本.Text = car.是否撬开 ? "车门开了，能拿的都拿走吧" : car.是否撬过 ? "今天撬不开了，明天再来试试" : "车窗里隐约能看见些东西";
    }

    private void 撬()
    {
        if (_玩家 is { } p)
        {
            撬车行为.撬开汽车(p);
            更新ui();
        }
    }

    private void 拿走(int 索引)
    {
        if (_玩家 is { } p)
        {
            汽车管理器.Instance?.窃取物品(p, 索引);
            更新ui();
        }
    }
}
