using 角色部分.玩家部分;

namespace Foothold.Sim.机器人;

/// <summary>
/// Books every change of the character's money under the activity under way when it happened. Scrap is
/// money only once sold, so each piece remembers the activity that found it, and a sale is shared out
/// among those activities by the pieces of the load.
/// </summary>
internal sealed class 收入账本
{
    public const string 卖废品 = "卖废品";
    public const string 其他 = "其他";

    private readonly Dictionary<string, int> _废品来源 = new(StringComparer.Ordinal);
    private float _上次金钱;
    private int _上次废品;

    /// <summary>Activity now under way; changes outside any activity go to 其他.</summary>
    public string 当前活动 { get; set; } = 其他;

    /// <summary>Money earned, by activity, in the order the activities first earned.</summary>
    public Dictionary<string, float> 收入 { get; } = new(StringComparer.Ordinal);

    /// <summary>Money spent or lost, by activity, as positive amounts.</summary>
    public Dictionary<string, float> 支出 { get; } = new(StringComparer.Ordinal);

    public void 接入(玩家 玩家)
    {
        _上次金钱 = 玩家.货币系统.货币数量.Value;
        _上次废品 = 玩家.废品系统.废品数量;
        玩家.货币系统.货币数量.Subscribe(金钱变化);
        玩家.废品系统.废品数量改变时.Add((数量, _) => 废品变化(数量));
    }

    private void 金钱变化(float 新值)
    {
        float d = 新值 - _上次金钱;
        _上次金钱 = 新值;
        if (d < 0f)
        {
            加(支出, 当前活动, -d);
            return;
        }
        if (d == 0f) return;
        if (当前活动 == 卖废品 && _待分账.Count > 0)
        {
            int total = _待分账.Values.Sum();
            foreach (var (来源, 数量) in _待分账) 加(收入, 来源, d * 数量 / total);
            _待分账.Clear();
            return;
        }
        加(收入, 当前活动, d);
    }

    // Pieces of the load just sold, by the activity that found them; the sale's money follows them.
    private readonly Dictionary<string, int> _待分账 = new(StringComparer.Ordinal);

    private void 废品变化(int 数量)
    {
        int d = 数量 - _上次废品;
        _上次废品 = 数量;
        if (d > 0)
        {
            _废品来源[当前活动] = _废品来源.GetValueOrDefault(当前活动) + d;
            return;
        }
        if (d == 0) return;
        if (当前活动 == 卖废品 && 数量 == 0)
        {
            foreach (var (来源, n) in _废品来源) if (n > 0) _待分账[来源] = _待分账.GetValueOrDefault(来源) + n;
            _废品来源.Clear();
            return;
        }
        // Lost pieces (a night's thief) come off every source alike.
        int 剩余 = 数量;
        int 原有 = _废品来源.Values.Sum();
        if (原有 <= 0) return;
        foreach (var key in _废品来源.Keys.ToList()) _废品来源[key] = _废品来源[key] * 剩余 / 原有;
    }

    private static void 加(Dictionary<string, float> dict, string key, float v) => dict[key] = dict.GetValueOrDefault(key) + v;
}
