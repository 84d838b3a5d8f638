using Foothold.Engine.Text;
using Foothold.Engine.UI;
using Utility;
using UI组件.页面.基类;
using UI组件.小组件;
using UI组件.小组件.餐厅部分;
using 管理器;
using 管理器.UI部分;
using 角色部分.属性部分;
using 角色部分.玩家部分;
using 角色部分.系统部分;

namespace UI组件.页面;

/// <summary>
/// The restaurant's page: today's six dishes, what the chosen one does, and the eat button with the meal's
/// length, open only while the meal can end before closing time.
/// </summary>
public sealed class 普通吃饭餐厅ui组件 : 可移动ui组件
{
    private const float 宽 = 1500f;
    private const float 高 = 630f;

    // Between the name board over the building and the on-screen controls along the bottom.
    private const float 顶 = 222f;

    public UiButton 吃东西Btn = null!;
    public UiLabel 时间文本 = null!;
    public UiLabel 菜品描述文本 = null!;
    public UiLabel 菜品效果描述文本 = null!;
    public UiLabel 吃饭用时文本 = null!;
    public UiLabel 标题 = null!;
    public UiLabel 金钱文本 = null!;

    public readonly List<菜品ui> 菜品uiList = [];

    private 菜品ui? _当前菜品ui;
    private Action _时间检测 = static () => { };
    private bool _能否开饭;
    private 玩家? _玩家;
    private IDisposable? _金钱订阅;

    public 菜品ui? 当前菜品ui => _当前菜品ui;

    public static 普通吃饭餐厅ui组件 布置(Foothold.Engine.Scenes.Scene scene) => 创建<普通吃饭餐厅ui组件>(scene, Ui组件类型.普通吃饭餐厅ui组件);

    protected override void 建立界面(UiGroup 根)
    {
        var 面板 = 界面构建.面板(根, "餐厅面板", (1920f - 宽) / 2f, 顶, 宽, 高);
        标题 = 界面构建.文字(面板, "餐厅标题", "", 48, 0, 18, 宽, 64, 界面构建.标题色, HorizontalAlignment.Center);
        时间文本 = 界面构建.文字(面板, "餐厅时间文本", "", 28, 60, 32, 620, 40, 界面构建.正文色);
        金钱文本 = 界面构建.文字(面板, "餐厅金钱文本", "", 30, 宽 - 420, 30, 380, 44, 界面构建.正文色, HorizontalAlignment.Right);
        const float 卡宽 = 260f, 卡高 = 190f, 间隔 = 24f;
        for (int i = 0; i < 6; i++)
        {
            float x = 60f + i % 3 * (卡宽 + 间隔);
            float y = 100f + i / 3 * (卡高 + 间隔);
            菜品uiList.Add(菜品ui.建立(面板, i, x, y, 卡宽, 卡高));
        }
        float 右 = 60f + 3 * 卡宽 + 2 * 间隔 + 60f, 右宽 = 宽 - 右 - 60f;
        var 说明 = 界面构建.面板(面板, "菜品说明底", 右, 100f, 右宽, 2 * 卡高 + 间隔, new Foothold.Engine.Core.Color(38, 35, 50, 255), 18f);
        菜品效果描述文本 = 界面构建.文字(说明, "菜品效果描述文本", "", 38, 24, 24, 右宽 - 48, 60, 界面构建.标题色);
        菜品描述文本 = 界面构建.文字(说明, "菜品描述文本", "", 30, 24, 96, 右宽 - 48, 290, 界面构建.正文色);
        吃东西Btn = 界面构建.按钮(面板, "吃东西Btn", "吃!", 宽 / 2f - 420f, 高 - 104f, 400, 84);
        吃饭用时文本 = 吃东西Btn.Label!;
        关闭Btn = 界面构建.按钮(面板, "餐厅关闭Btn", "离开", 宽 / 2f + 20f, 高 - 104f, 400, 84, primary: false);
    }

    public override void 初始化(玩家 p)
    {
        base.初始化(p);
        _玩家 = p;
        吃东西Btn.OnClick.Add(吃);
        for (int i = 0; i < 菜品uiList.Count; i++)
        {
            菜品uiList[i].初始化(i, 选择菜品ui);
        }
        _时间检测 = () =>
        {
            _能否开饭 = 餐厅管理器.Instance is { } m && m.地点开放时间集.时间检测至关门(吃饭用时(_玩家!));
            刷新吃饭按钮();
        };
    }

    // Eating needs the kitchen open for the whole meal and a dish chosen, as buying in a shop needs a card
    // chosen: a lit button that does nothing when pressed reads as broken.
    private void 刷新吃饭按钮() => 吃东西Btn.Interactable = _能否开饭 && _当前菜品ui is not null;

    public override void 组件显示前(玩家 p)
    {
        _玩家 = p;
        _时间检测();
        时间文本.Text = 开放描述();
        var 当前 = 餐厅管理器.Instance?.当前餐厅;
        标题.Text = 当前?.建筑物名称 ?? "";
        if (当前 is not null)
        {
            for (int k = 0; k < 菜品uiList.Count && k < 当前.当前菜品List.Count; k++)
            {
                菜品uiList[k].更新(当前.当前菜品List[k]);
            }
        }
        吃饭用时文本.Text = "吃!(" + 数字文本处理.非百分比数字处理(p.额外属性值(额外属性类型.吃饭用时)) + "分钟)";
        菜品效果描述文本.Text = "";
        菜品描述文本.Text = "选一道菜看看";
        _金钱订阅?.Dispose();
        _金钱订阅 = p.货币系统.货币数量.Subscribe(金钱变动, callNow: true);
    }

    public override void 组件隐藏前()
    {
        if (_当前菜品ui is not null)
        {
            _当前菜品ui.取消选择();
            _当前菜品ui = null;
            刷新吃饭按钮();
            菜品描述文本.Text = "";
            菜品效果描述文本.Text = "";
        }
        _金钱订阅?.Dispose();
        _金钱订阅 = null;
    }

    /// <summary>After the meal's time has passed: the hours may have closed the kitchen meanwhile.</summary>
    public override void 更新ui()
    {
        _时间检测();
        时间文本.Text = 开放描述();
    }

    public void 选择菜品ui(int 索引)
    {
        var 当前 = 餐厅管理器.Instance?.当前餐厅;
        if (当前 is null || 索引 < 0 || 索引 >= 当前.当前菜品List.Count)
        {
            return;
        }
        var slot = 当前.当前菜品List[索引];
        if (slot.是否售空 || slot.餐厅菜品 is not { } dish || _当前菜品ui == 菜品uiList[索引])
        {
            return;
        }
        _当前菜品ui?.取消选择();
        餐厅管理器.Instance!.加载当前菜品槽(索引);
        _当前菜品ui = 菜品uiList[索引];
        _当前菜品ui.选择();
        刷新吃饭按钮();
        菜品效果描述文本.Text = dish.效果效果描述;
        菜品描述文本.Text = dish.菜品描述;
    }

    private void 金钱变动(float v)
    {
        金钱文本.Text = "现有 " + 数字文本处理.价格处理(v);
        if (餐厅管理器.Instance?.当前餐厅 is not { } r) return;
        for (int k = 0; k < 菜品uiList.Count && k < r.当前菜品List.Count; k++)
        {
            菜品uiList[k].标价(r.当前菜品List[k], v);
        }
    }

    private static int 吃饭用时(玩家 p) => (int)p.额外属性值(额外属性类型.吃饭用时);

    private string 开放描述() => 餐厅管理器.Instance?.地点开放时间集.生成单行时间描述(_能否开饭) ?? "";

    // Without a chosen dish nothing happens; a meal leaves its card gone for today and the choice cleared.
    private void 吃()
    {
        if (_玩家 is not { } p || _当前菜品ui is not { } ui || !吃饭行为.购买当前菜品(p))
        {
            return;
        }
        if (餐厅管理器.Instance?.当前餐厅 is { } r)
        {
            ui.更新(r.当前菜品List[ui.索引]);
        }
        ui.取消选择();
        _当前菜品ui = null;
        刷新吃饭按钮();
        菜品效果描述文本.Text = "";
        菜品描述文本.Text = "吃饱了，再看看别的？";
    }
}
