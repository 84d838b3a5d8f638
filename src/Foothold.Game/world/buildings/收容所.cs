using 接口部分;
using 管理器.UI部分;
using 角色部分.玩家部分;
using 角色部分;
using 角色部分.详细数据部分.新;

namespace 管理器.建筑部分;

/// <summary>A shelter: a free night during its opening hours, with a feature of the day that takes hold the next morning.</summary>
public sealed class 收容所 : 建筑物, I存储
{
    public const string 存档键格式 = "收容所{0}";

    public 地点开放时间集 开放时间 = new([new 地点开放时间(18, 0, 22, 0)]);

    /// <summary>Today's feature, a key of the manager's feature table.</summary>
    public string 特性名称 = "";

    /// <summary>Place in the manager's list; part of the save key.</summary>
    public int 索引;

    public 收容所() => ui组件类型 = Ui组件类型.收容所ui组件;

    public string 存档键 => string.Format(存档键格式, 索引);

    public override void 开始交互(玩家 玩家)
    {
        收容所管理器.Instance?.加载当前收容所(索引);
        Ui组件管理器.Instance?.显示(Ui组件类型.收容所ui组件, 玩家);
    }

    public void 加载索引(int i) => 索引 = i;

    public void 更新(string 随机键) => 特性名称 = 随机键;

    public void Save() => global::系统部分.存档.当前.写入(存档键, 特性名称);

    /// <summary>A shelter added after the save was made has no record; the manager gives it a feature of its own.</summary>
    public void Load() => 特性名称 = global::系统部分.存档.当前.读取(存档键, "");
}
