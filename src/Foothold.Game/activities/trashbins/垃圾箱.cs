using Foothold.Engine.Scenes;
using 接口部分;
using 管理器;
using 管理器.UI部分;
using 角色部分.玩家部分;

namespace 可交互部分;

/// <summary>
/// A trash bin on the street. Full, it can be dug once; digging leaves it dug out until an end of day refills it.
/// </summary>
public sealed class 垃圾箱 : 可交互物件, I存储
{
    public const string 存档键格式 = "垃圾箱{0}";

    /// <summary>Place in the manager's list; part of the save key.</summary>
    public int 索引;

    public SpriteRenderer? 垃圾箱形象;

    /// <summary>[0] the full look, [1] the dug-out look.</summary>
    public string[] 垃圾桶形象Array = ["world/bin_full", "world/bin_dug"];

    public 垃圾箱() => 能否交互 = true;

    public override 交互物件种类 种类 => 交互物件种类.垃圾箱;

    public override string 获取交互名称() => "垃圾箱";

    public void 初始化(int i, string sprite1, string sprite2)
    {
        索引 = i;
        垃圾桶形象Array = [sprite1, sprite2];
    }

    public void 状态设置(bool 状态)
    {
        能否交互 = 状态;
        if (垃圾箱形象 != null)
        {
            垃圾箱形象.Texture = 垃圾桶形象Array[状态 ? 0 : 1];
        }
    }

    /// <summary>Digs the bin: the character's bin system decides the find, and the bin page shows it.</summary>
    public override void 开始交互(玩家 玩家)
    {
        if (!能否交互)
        {
            return;
        }
        能否交互 = false;
        指示器?.SetActive(false);
        玩家.垃圾箱系统.翻找垃圾箱();
        状态设置(false);
        Ui组件管理器.Instance?.显示(Ui组件类型.垃圾箱ui组件, 玩家);
    }

    public void Save() => global::系统部分.存档.当前.写入(存档键(索引), 能否交互);

    /// <summary>A bin the save does not know (the street gained one since) starts full.</summary>
    public void Load() => 状态设置(global::系统部分.存档.当前.读取(存档键(索引), true));

    public static string 存档键(int 索引) => string.Format(存档键格式, 索引);
}
