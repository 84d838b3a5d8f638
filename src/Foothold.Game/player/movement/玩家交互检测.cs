using Foothold.Engine.Physics;
using Foothold.Engine.Scenes;
using 可交互部分;
using 角色部分.属性部分;

namespace 角色部分.玩家部分;

/// <summary>
/// The character's reach: collects the usable objects whose trigger areas overlap it and starts their
/// interactions. Scrap and passers-by wait in queues of their own; everything else is a target, the nearest
/// one first.
/// </summary>
public sealed class 玩家交互检测 : Component
{
    public 玩家? 玩家;

    /// <summary>The object of the last started interaction.</summary>
    public 可交互物件? 当前可交互物件;

    /// <summary>General objects in reach, in order of entry; the wheel's options follow this order.</summary>
    public List<可交互物件> 可交互物件List { get; } = [];

    /// <summary>Scrap in reach that was not picked up on the way, oldest first.</summary>
    public List<可交互物件> 垃圾Queue { get; } = [];

    /// <summary>Passers-by in reach, oldest first.</summary>
    public List<可交互物件> 路人List { get; } = [];

    /// <summary>The object the interaction button acts on: the nearest usable one, or none.</summary>
    public 可交互物件? 当前目标
    {
        get
        {
            int i = 最近索引();
            return i < 0 ? null : 可交互物件List[i];
        }
    }

    /// <summary>True when the character is free to interact (no page, begging or fade holds it).</summary>
    public bool 能否交互() => 玩家 != null && !玩家.是否交互中;

    /// <summary>
    /// What the wheel offers: the objects in reach in their order, then the passers-by, oldest first, so a
    /// passer-by can be begged from the wheel as well.
    /// </summary>
    public int 选项数量 => 可交互物件List.Count + 路人List.Count;

    /// <summary>Entry <paramref name="k"/> of what the wheel offers (see <see cref="选项数量"/>).</summary>
    public 可交互物件 获取选项(int k) =>
        k < 可交互物件List.Count ? 可交互物件List[k] : 路人List[k - 可交互物件List.Count];

    /// <summary>
    /// The short press of the interaction button: uses the nearest usable object; with none in reach it begs
    /// from the oldest passer-by, so the one button does what the street offers.
    /// </summary>
    public void 开始交互()
    {
        int i = 最近索引();
        if (i >= 0)
        {
            开始索引交互(i);
        }
        else
        {
            路人交互();
        }
    }

    /// <summary>Uses entry <paramref name="i"/> of what the wheel offers: an object in reach, or past them a passer-by.</summary>
    public void 开始索引交互(int i)
    {
        if (玩家 == null || !能否交互() || i < 0)
        {
            return;
        }
        if (i >= 可交互物件List.Count)
        {
            int k = i - 可交互物件List.Count;
            if (k < 路人List.Count)
            {
                var 路人 = 路人List[k];
                路人List.RemoveAt(k);
                当前可交互物件 = 路人;
                路人.开始交互(玩家);
            }
            return;
        }
        var obj = 可交互物件List[i];
        当前可交互物件 = obj;
        obj.开始交互(玩家);
        if (!obj.检测能否交互())
        {
            // The interaction may already have changed the list (the object left or was destroyed).
            可交互物件List.Remove(obj);
        }
    }

    public const string 没有可捡提示 = "附近没有可以捡的东西";
    public const string 废品已满提示 = "废品装满了，先去回收站卖掉吧";

    /// <summary>
    /// The pick-up button: digs the target bin, or else picks up the oldest waiting scrap if there is room. A
    /// press that finds nothing to do says why, so the key never seems dead.
    /// </summary>
    public void 拾取垃圾()
    {
        if (玩家 == null || !能否交互())
        {
            return;
        }
        var 目标 = 当前目标;
        if (目标 != null && 目标.种类 == 交互物件种类.垃圾箱)
        {
            目标.开始交互(玩家);
            可交互物件List.Remove(目标);
            return;
        }
        if (垃圾Queue.Count == 0)
        {
            提示部分.消息通道.添加消息(没有可捡提示);
        }
        else if (玩家.废品系统.废品数量是否已达上限)
        {
            提示部分.消息通道.添加消息(废品已满提示);
        }
        else
        {
            var 垃圾 = 垃圾Queue[0];
            垃圾Queue.RemoveAt(0);
            垃圾.开始交互(玩家);
        }
    }

    /// <summary>The begging button: the oldest passer-by in reach.</summary>
    public void 路人交互()
    {
        if (玩家 == null || 路人List.Count == 0 || !能否交互())
        {
            return;
        }
        var 路人 = 路人List[0];
        路人List.RemoveAt(0);
        当前可交互物件 = 路人;
        路人.开始交互(玩家);
    }

    protected override void OnTriggerEnter(Collider2D other)
    {
        var obj = other.SceneObject.GetComponent<可交互物件>();
        if (obj == null || 玩家 == null || !obj.检测能否交互())
        {
            return;
        }
        obj.玩家进入交互范围时();
        switch (obj.种类)
        {
            case 交互物件种类.垃圾:
                if (玩家.废品系统.废品数量是否已达上限 || !自动拾取())
                {
                    垃圾Queue.Add(obj);
                }
                else
                {
                    obj.开始交互(玩家);
                }
                break;
            case 交互物件种类.路人:
                路人List.Add(obj);
                break;
            default:
                可交互物件List.Add(obj);
                break;
        }
    }

    protected override void OnTriggerExit(Collider2D other)
    {
        var obj = other.SceneObject.GetComponent<可交互物件>();
        if (obj == null)
        {
            return;
        }
        // Whoever leaves is dropped, not the oldest entry: passers-by walk both ways, and an object that
        // became unusable in reach must not linger in the list either.
        bool listed = obj.种类 switch
        {
            交互物件种类.垃圾 => 垃圾Queue.Remove(obj),
            交互物件种类.路人 => 路人List.Remove(obj),
            _ => 可交互物件List.Remove(obj),
        };
        if (listed || obj.检测能否交互())
        {
            obj.玩家离开交互范围时();
        }
    }

    private bool 自动拾取() =>
        玩家 != null && 玩家.状态类型Dict.TryGetValue(状态类型.自动拾取, out bool on) && on;

    private int 最近索引()
    {
        float x = Transform.WorldPosition.X;
        int best = -1;
        float bestDistance = float.MaxValue;
        for (int i = 0; i < 可交互物件List.Count; i++)
        {
            var obj = 可交互物件List[i];
            if (!obj.检测能否交互())
            {
                continue;
            }
            float d = MathF.Abs(obj.Transform.WorldPosition.X - x);
            if (d < bestDistance)
            {
                best = i;
                bestDistance = d;
            }
        }
        return best;
    }
}
