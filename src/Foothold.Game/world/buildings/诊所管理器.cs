using 管理器.UI部分;
using 管理器.建筑部分;
using 角色部分.玩家部分;
using 角色部分;
using 角色部分.详细数据部分.新;

namespace 管理器;

/// <summary>The clinic: its opening hours, its six treatments and the one chosen on its page.</summary>
public sealed class 诊所管理器 : Singleton<诊所管理器>
{
    /// <summary>Replaced by the hours in the street's layout when the clinic is stood up.</summary>
    public 地点开放时间集 地点开放时间集 = new([new 地点开放时间(8, 0, 18, 0)]);

    public List<治疗选项> 治疗选项List = [];

    /// <summary>The treatment chosen on the page; none until the player picks one.</summary>
    public 治疗选项? 当前治疗选项 { get; private set; }

    public void 初始化()
    {
        治疗选项List =
        [
            new("肚子痛", 30f, 10f),
            new("崴脚", 16f, 5f),
            new("皮外伤", 40f, 20f),
            new("手指出血", 16f, 5f),
            new("大脚豆肿了", 16f, 5f),
            new("感冒", 30f, 20f),
        ];
        当前治疗选项 = null;
    }

    public void 加载当前治疗选项(int 索引) => 当前治疗选项 = 治疗选项List[索引];

    public void 清除当前治疗选项() => 当前治疗选项 = null;

    /// <summary>
    /// Treats the chosen ailment: only with a treatment chosen, while the clinic is open and when the character
    /// has that ailment, so nobody pays for a cure of nothing. Without the money nothing happens.
    /// </summary>
    public bool 治疗(玩家 玩家)
    {
        if (当前治疗选项 is not { } 选项 || !地点开放时间集.时间检测() || !选项.是否患有(玩家))
        {
            return false;
        }
        if (!玩家.货币系统.价格检测并支付(选项.治疗花费))
        {
            return false;
        }
        Ui组件管理器.Instance?.隐藏当前组件();
        选项.治疗(玩家);
        return true;
    }
}
