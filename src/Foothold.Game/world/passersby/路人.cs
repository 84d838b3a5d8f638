using System.Numerics;
using Foothold.Engine.Logging;
using Foothold.Engine.Physics;
using Foothold.Engine.Random;
using Foothold.Engine.Scenes;
using SO;
using Utility;
using 可交互部分;
using 存储部分;
using 接口部分;
using 管理器;
using 角色部分;
using 角色部分.属性部分;
using 角色部分.玩家部分;
using 角色部分.系统部分;

namespace 路人部分;

/// <summary>
/// Someone walking the street: one of the eleven kinds, at its own pace, one way or the other. The same
/// objects are set up again and again as new people; the save keeps who each one is and where it walks.
/// </summary>
public sealed class 路人 : 可交互物件, I存储
{
    public const string 存档键格式 = "路人{0}";
    public const float 身高 = 1.92f;
    public const float 身宽 = 0.96f;
    public const float 对话高度 = 2.5f;

    public 路人移动? 路人移动;

    public 对话文本框? 对话文本框;

    /// <summary>The kind's portrait floating over the head while the character is in reach.</summary>
    public SpriteRenderer? 指示器图标;

    /// <summary>Seconds a reaction line stays up.</summary>
    public float 乞讨时间 = 2.5f;

    /// <summary>Place in the manager's list; part of the save key.</summary>
    public int 索引;

    /// <summary>+1 towards larger x, −1 towards smaller x.</summary>
    public int 移动方向 = 1;

    /// <summary>Unsigned walking speed: the kind's speed times this passer-by's rate.</summary>
    public float 速度;

    public 路人类型 路人类型;

    public 性别 性别;

    public 乞讨结果类型 当前结果;

    /// <summary>The kind's lines, shared with every passer-by of the kind.</summary>
    public Dictionary<乞讨结果类型, List<string>> 乞讨反应Dict = [];

    public override 交互物件种类 种类 => 交互物件种类.路人;

    public string 存档键 => string.Format(存档键格式, 索引);

    public override string 获取交互名称() => 路人类型.ToString();

    /// <summary>Builds one passer-by under <paramref name="父"/>: body, trigger, look, indicator and speech bubble.</summary>
    public static 路人 创建(Scene scene, SceneObject? 父, string 名称, float 乞讨时间, float 速度倍率)
    {
        var obj = scene.Create(名称, 父);
        var 作用体 = scene.Create("作用体", obj);
        作用体.Transform.LocalPosition = new Vector3(0, 身高 / 2f, 0);
        var 精灵 = 作用体.AddComponent<SpriteRenderer>();
        精灵.Size = new Vector2(身宽, 身高);
        精灵.SortingOrder = 8;
        var 动画器 = 作用体.AddComponent<帧动画器>();
        动画器.精灵 = 精灵;

        var 指示器 = scene.Create("指示器", obj);
        指示器.Transform.LocalPosition = new Vector3(0, 身高 + 0.35f, 0);
        var 图标 = 指示器.AddComponent<SpriteRenderer>();
        图标.Size = new Vector2(0.5f, 0.5f);
        图标.SortingOrder = 12;
        指示器.SetActive(false);

        var 区域 = obj.AddComponent<Collider2D>();
        区域.IsTrigger = true;
        区域.Size = new Vector2(身宽 * 0.8f, 身高);
        区域.Offset = new Vector2(0, 身高 / 2f);
        var 移动 = obj.AddComponent<路人移动>();
        移动.rb = obj.AddComponent<Rigidbody2D>();
        移动.当前动画器 = 动画器;
        移动.速度倍率 = 速度倍率;

        var 框 = 角色部分.对话文本框.布置(obj, 对话高度);
        var 路人 = obj.AddComponent<路人>();
        路人.路人移动 = 移动;
        路人.对话文本框 = 框;
        路人.指示器 = 指示器;
        路人.指示器图标 = 图标;
        路人.乞讨时间 = 乞讨时间;
        return 路人;
    }

    /// <summary>Sets this object up as a fresh passer-by of the given kind somewhere on the street.</summary>
    public void 初始化(路人配置 路人数据)
    {
        var 位置 = 路人管理器.生成随机地面位置();
        Transform.WorldPosition = 位置;
        float 倍率 = GameRandom.Range(0.8f, 1.2f);
        移动方向 = GameRandom.Range(-1f, 1f) > 0f ? 1 : -1;
        能否交互 = true;
        速度 = 倍率 * 路人数据.速度;
        设置类型(路人数据, 倍率);
        应用朝向();
        路人移动?.开始移动(速度 * 移动方向);
    }

    /// <summary>Faces the sign of <paramref name="方向"/>; 0 keeps the current facing.</summary>
    public void 转向(float 方向)
    {
        if (方向 > 0f)
        {
            移动方向 = 1;
        }
        else if (方向 < 0f)
        {
            移动方向 = -1;
        }
        应用朝向();
    }

    /// <summary>Turns to <paramref name="方向"/> and walks on that way at its own speed.</summary>
    public void 掉头(int 方向)
    {
        转向(方向);
        if (路人移动 is { 是否移动中: true })
        {
            路人移动.开始移动(速度 * 移动方向);
        }
    }

    /// <summary>The character begs from this passer-by; once begged from, it cannot be again until set up anew.</summary>
    public override void 开始交互(玩家 玩家)
    {
        if (玩家.是否交互中)
        {
            return;
        }
        能否交互 = false;
        指示器?.SetActive(false);
        _ = 乞讨(玩家);
    }

    /// <summary>The begging as the street sees it: the character's line, this passer-by's reaction, then the settlement.</summary>
    public async Task 乞讨(玩家 玩家)
    {
        var 系统 = 玩家.乞讨系统;
        try
        {
            当前结果 = await 系统.开始乞讨(this);
            await 与玩家进行交互(系统);
        }
        catch (Exception ex)
        {
            // A fault mid-way must not leave the character frozen in place.
            Log.Error($"乞讨出错：{ex.Message}");
            系统.中止乞讨();
        }
    }

    private async Task 与玩家进行交互(乞讨系统 系统)
    {
        string 台词 = 随机反应(当前结果);
        if (当前结果 == 乞讨结果类型.无视)
        {
            // Ignoring means not even breaking stride.
            await 显示反应(台词);
            系统.结算乞讨();
            return;
        }
        路人移动?.暂停移动();
        int 行走方向 = 移动方向;
        bool 玩家在右 = 系统.玩家.Transform.WorldPosition.X > Transform.WorldPosition.X;
        系统.转向(玩家在右 ? -1f : 1f);
        转向(玩家在右 ? 1f : -1f);
        await 显示反应(台词);
        系统.结算乞讨();
        转向(行走方向);
        路人移动?.开始移动(速度 * 移动方向);
    }

    private Task 显示反应(string 台词) =>
        对话文本框 != null ? 对话文本框.显示对话(Transform.LocalScale.X, 台词, 乞讨时间) : Task.CompletedTask;

    public string 随机反应(乞讨结果类型 结果) =>
        乞讨反应Dict.TryGetValue(结果, out var list) && list.Count > 0 ? 随机.随机元素(list) : "";

    public void Save()
    {
        var p = Transform.WorldPosition;
        var 记录 = new 路人存储数据(路人类型, 能否交互, 速度, 路人移动?.动画倍率 ?? 1f, [p.X, p.Y, p.Z], 移动方向);
        系统部分.存档.当前.写入(存档键, 记录);
    }

    /// <summary>Restores this passer-by from its record; a record that is missing fails the continue like any other.</summary>
    public void Load()
    {
        var 记录 = 系统部分.存档.当前.读取<路人存储数据>(存档键);
        var 管理器 = 路人管理器.Instance;
        if (管理器 == null || !管理器.路人数据Dict.TryGetValue(记录.路人类型, out var 配置))
        {
            Log.Error($"存档里的路人“{记录.路人类型}”已不在街上出现，{存档键}改为一位新路人");
            管理器?.重置路人(索引);
            return;
        }
        if (记录.位置 is { Length: 3 } 位置)
        {
            Transform.WorldPosition = new Vector3(位置[0], 位置[1], 位置[2]);
        }
        移动方向 = 记录.移动方向 switch
        {
            > 0 => 1,
            < 0 => -1,
            _ => 记录.速度 > 0f ? 1 : -1,
        };
        速度 = MathF.Abs(记录.速度);
        能否交互 = 记录.能否交互;
        设置类型(配置, 记录.动画倍率 > 0f ? 记录.动画倍率 : 1f);
        应用朝向();
        路人移动?.开始移动(速度 * 移动方向);
    }

    private void 设置类型(路人配置 配置, float 动画倍率)
    {
        路人类型 = 配置.路人类型;
        性别 = 配置.性别;
        乞讨反应Dict = 配置.乞讨反应Dict;
        选项ui = "ui/icons/" + ((int)路人类型 + 3);
        if (指示器图标 != null)
        {
            指示器图标.Texture = 选项ui;
        }
        路人移动?.初始化(动画倍率 == 1f ? 配置.动画控制器 : 路人配置.生成动画控制器(路人类型, 动画倍率), 动画倍率);
    }

    private void 应用朝向()
    {
        var s = Transform.LocalScale;
        Transform.LocalScale = new Vector3(移动方向, s.Y, s.Z);
    }
}
