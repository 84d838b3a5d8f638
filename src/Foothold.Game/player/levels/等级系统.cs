using Utility;
using 存储部分;
using 接口部分;
using 提示部分;
using 管理器;

namespace 角色部分.玩家部分;

/// <summary>
/// The character's four experience tracks. Every level gained applies that track's bonuses once, live as on
/// load, so a continued run has the same bonuses as the run that was saved.
/// </summary>
public sealed class 等级系统 : I存储
{
    public const string 存档键 = "等级系统";

    public readonly 玩家 玩家;

    private readonly Dictionary<等级类型, 等级数据> _等级数据Dict = new();

    public 等级系统(玩家 玩家, 等级曲线 曲线)
    {
        this.玩家 = 玩家;
        foreach (var t in Enum.GetValues<等级类型>())
        {
            _等级数据Dict[t] = new 等级数据(t, 曲线);
        }
    }

    public IReadOnlyDictionary<等级类型, 等级数据> 等级数据Dict => _等级数据Dict;

    /// <summary>Experience is rounded to whole points, halves to even: 0.5 gives 0, 1.5 gives 2.</summary>
    public void 增加经验(等级类型 t, float exp)
    {
        消息通道.添加消息(颜色.获取颜色等级(t) + 数字文本处理.符号整数数字(exp) + "xp");
        int n = (int)MathF.Round(exp, MidpointRounding.ToEven);
        if (_等级数据Dict[t].增加经验(n, out int 升级数))
        {
            管理器.UI部分.核心消息提示.Instance?.加载消息(颜色.获取颜色等级(t) + "等级提升!!!");
            等级管理器.Instance?.获取指定等级效果(t, 升级数, 玩家);
        }
    }

    /// <summary>Spends one skill point of the track when its perk choice opens.</summary>
    public void 选择特质(等级类型 t) => _等级数据Dict[t].消耗技能点(1);

    public void Save()
    {
        var list = new List<等级存储数据>(_等级数据Dict.Count);
        foreach (var data in _等级数据Dict.Values)
        {
            list.Add(new 等级存储数据
            {
                等级类型 = data.等级类型,
                等级 = data.等级,
                当前经验 = data.当前经验,
                剩余技能点 = data.剩余技能点,
                经验折扣 = data.经验折扣,
            });
        }
        global::系统部分.存档.当前.写入(存档键, list);
    }

    /// <summary>Restores every saved track and applies the bonuses of all its levels at once.</summary>
    public void Load()
    {
        var list = global::系统部分.存档.当前.读取<List<等级存储数据>>(存档键);
        foreach (var record in list)
        {
            if (!_等级数据Dict.TryGetValue(record.等级类型, out var data))
            {
                continue;
            }
            data.恢复(record.等级, record.当前经验, record.剩余技能点, record.经验折扣);
            if (data.等级 > 0)
            {
                等级管理器.Instance?.获取指定等级效果(data.等级类型, data.等级, 玩家);
            }
        }
    }
}
