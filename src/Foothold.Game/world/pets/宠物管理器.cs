using System.Numerics;
using Foothold.Engine.Scenes;
using 宠物部分;
using 角色部分.属性部分;
using 角色部分.玩家部分;

namespace 管理器;

/// <summary>
/// The run's one pet: the adoption spot on the street, the dog once it is adopted, and what having it does for
/// the character's mood. Adoption is for the whole run; nothing takes the dog away again.
/// </summary>
public sealed class 宠物管理器 : Singleton<宠物管理器>
{
    public const float 心情最大值增加 = 20f;
    public const float 心情流失速度变化 = -0.1f;

    /// <summary>The adoption spot; hidden for good once the dog is adopted.</summary>
    public SceneObject? 宠物领养点;

    /// <summary>The layer the dog walks in.</summary>
    public SceneObject? 生成层级;

    /// <summary>Builds the dog under a layer at a world position; the street's own dog unless a scene brings another.</summary>
    public Func<Scene, SceneObject?, Vector3, 宠物> 预制件 = 宠物布置.创建宠物;

    public bool 是否领养宠物;

    public 宠物? 当前宠物;

    /// <summary>
    /// Adopts the dog beside the character. <paramref name="是否为保存中恢复"/>: a continued run brings its dog
    /// back, and the save already says so. A second adoption changes nothing.
    /// </summary>
    public void 领养宠物(玩家 玩家, bool 是否为保存中恢复)
    {
        隐藏领养点();
        if (当前宠物 is not null)
        {
            return;
        }
        var 新宠物 = 预制件(Scene, 生成层级, 宠物.身旁(玩家.Transform.WorldPosition));
        新宠物.玩家 = 玩家.Transform;
        新宠物.速度 = 玩家.额外属性Dict[额外属性类型.速度];
        if (玩家.GetComponent<玩家移动>() is { } 移动)
        {
            新宠物.速度倍率 = 移动.速度倍率;
        }
        当前宠物 = 新宠物;
        是否领养宠物 = true;
        获取宠物效果(玩家);
        if (!是否为保存中恢复)
        {
            var 存档 = global::系统部分.存档.当前;
            存档.写入(玩家.是否领养宠物键, true);
            存档.写盘();
        }
    }

    /// <summary>A dog lifts the spirits: a higher mood ceiling and a slower fall.</summary>
    public void 获取宠物效果(玩家 玩家)
    {
        玩家.基础属性Dict[基础属性类型.心情].修改最大值(心情最大值增加);
        玩家.修改额外属性(额外属性类型.心情流失速度, 心情流失速度变化);
    }

    /// <summary>The dog, if any, is at <paramref name="位置"/> at once; the bus ride brings it along this way.</summary>
    public void 传送至玩家位置(Vector3 位置)
    {
        if (当前宠物 is { IsDestroyed: false } pet)
        {
            pet.传送(位置);
        }
    }

    private void 隐藏领养点()
    {
        if (宠物领养点 is { IsDestroyed: false } spot)
        {
            spot.SetActive(false);
        }
    }
}
