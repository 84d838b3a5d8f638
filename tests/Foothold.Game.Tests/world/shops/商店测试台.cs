using System.Numerics;
using 可交互部分;
using 管理器;
using 管理器.UI部分;
using 管理器.建筑部分;
using 角色部分;
using 角色部分.玩家部分;

namespace Foothold.Game.Tests.world.shops;

/// <summary>The street with its shops, stalls, restaurants and cars and their pages, passers-by off.</summary>
internal sealed class 商店测试台 : 街景测试台
{
    public 商店测试台(bool 是否继续游戏 = false, string? 目录 = null, int 种子 = 5) : base(是否继续游戏, 目录, 种子) { }

    public 玩家交互检测 检测 => Host.Scene.FindFirst<玩家交互检测>()!;

    public 商店管理器 商店管理 => 商店管理器.Instance!;

    public 商贩管理器 商贩管理 => 商贩管理器.Instance!;

    public 餐厅管理器 餐厅管理 => 餐厅管理器.Instance!;

    public 汽车管理器 汽车管理 => 汽车管理器.Instance!;

    public float 金钱 => 玩家.货币系统.货币数量.Value;

    public float 属性(角色部分.属性部分.基础属性类型 t) => 玩家.基础属性Dict[t].当前值.Value;

    /// <summary>Closes the morning's boon page, so the street is free to walk.</summary>
    public void 关掉每日增益()
    {
        Ui组件管理器.Instance!.隐藏(Ui组件类型.每日增益ui组件);
        Host.RunSeconds(0.5f);
    }

    public void 放到(float x)
    {
        var p = 玩家.Transform.WorldPosition;
        玩家.Transform.WorldPosition = new Vector3(x, p.Y, p.Z);
        Host.RunFrames(3);
    }

    /// <summary>Stands the character at <paramref name="building"/> and presses E, as a player would.</summary>
    public void 走进(建筑物 building)
    {
        关掉每日增益();
        放到(building.Transform.WorldPosition.X + 0.3f);
        Assert.Same(building, 检测.当前目标);
        Host.KeyTap(Foothold.Engine.Input.Key.E);
        Host.RunSeconds(0.5f);
    }

    public int 背包数量(string name) =>
        玩家.玩家背包.背包槽List.Where(s => !s.是否为空 && s.获取物品名称() == name).Sum(s => s.物品数量);

    /// <summary>Fills the backpack with distinct things so a new kind no longer fits.</summary>
    public void 塞满背包()
    {
        var items = 物品管理器.Instance!.物品Dict.Values.ToList();
        int k = 0;
        while (玩家.玩家背包.占用的槽位数量 < 玩家.玩家背包.背包槽List.Count)
        {
            var item = items[k++];
            if (玩家.玩家背包.能否放入(item.物品名称) && !玩家.玩家背包.道具检测(item.物品名称))
            {
                玩家.玩家背包.添加物品(item, 1, false);
            }
        }
    }
}
