using Foothold.Engine.Random;
using Utility;
using 接口部分;
using 管理器.UI部分;
using 角色部分.玩家部分;

namespace 管理器.建筑部分;

/// <summary>A recycling point: buys the character's scrap at the unit price it drew when the run began.</summary>
public sealed class 回收站 : 建筑物, I存储
{
    public const string 存档键格式 = "回收站{0}";

    /// <summary>What a record-less point (a point added after the save was made) starts with.</summary>
    public const float 缺省单价 = 0.5f;

    /// <summary>Place in the manager's list; part of the save key.</summary>
    public int 索引;

    public float 当前废品单价;

    public 回收站价格类型 当前价格类型;

    public 回收站() => ui组件类型 = Ui组件类型.回收站ui组件;

    public string 存档键 => string.Format(存档键格式, 索引);

    public override void 开始交互(玩家 玩家)
    {
        回收站管理器.Instance?.加载当前回收站(this);
        Ui组件管理器.Instance?.显示(Ui组件类型.回收站ui组件, 玩家);
    }

    public void 初始化(int i) => 索引 = i;

    /// <summary>Takes a price class; the unit price is drawn around its base, from 70% to 110%, to one decimal.</summary>
    public void 更新(回收站价格类型 价格类型, float 废品单价)
    {
        当前价格类型 = 价格类型;
        当前废品单价 = 数字文本处理.保留1位小数(GameRandom.Range(0.7f * 废品单价, 1.1f * 废品单价));
    }

    public void 更新(float 废品单价) => 当前废品单价 = 废品单价;

    public string 生成回收站单价文本() =>
        string.Format("此处价格{0}\n{1}￥/个", 颜色.回收站价格类型颜色(当前价格类型), 当前废品单价);

    public void Save() => global::系统部分.存档.当前.写入(存档键, new 回收站存储数据(当前废品单价, 当前价格类型));

    /// <summary>The saved unit price is kept as it was drawn, so a continued run pays what the point showed before.</summary>
    public void Load()
    {
        var 记录 = global::系统部分.存档.当前.读取(存档键, new 回收站存储数据(缺省单价, 回收站价格类型.较低));
        当前价格类型 = 记录.当前价格类型;
        当前废品单价 = 记录.当前废品单价;
    }
}
