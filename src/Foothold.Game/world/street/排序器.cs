using System.Numerics;
using Foothold.Engine.Logging;
using Foothold.Engine.Scenes;
using Utility;

namespace 管理器;

/// <summary>
/// The street designer's placement tool, used while laying the street out and never by the running game: it
/// works out the ground positions of a tile layer and lays copies of an object along them, evenly, at random,
/// or at random with a minimum spacing. What it lays out is then written into the street's layout table.
/// </summary>
public sealed class 排序器 : Singleton<排序器>
{
    /// <summary>Makes one copy of the thing being laid out under the given layer; its own rotation comes with it.</summary>
    public delegate SceneObject 物件模板(Scene scene, SceneObject 生成层);

    public 地面图块层? 地面;
    public SceneObject? 层位置;
    public 物件模板? 生成对象;
    public int 首位间隔;
    public int 间隔距离;
    public List<Vector3> 地面位置List = new();

    public void 加载所有地面位置()
    {
        地面位置List.Clear();
        if (地面 is null)
        {
            Log.Error("排序器没有地面，无法计算地面位置");
            return;
        }
        地块管理器.计算地面位置(地面, 地面位置List);
    }

    public Vector3 获取随机地面位置() => 随机.随机元素(地面位置List);

    public List<Vector3> 获取随机位置List(int 位置数量)
    {
        Log.Info(地面位置List.Count.ToString());
        return 地块管理器.随机位置(地面位置List, 位置数量);
    }

    public void 生成()
    {
        if (生成对象 is null || 层位置 is null)
        {
            Log.Error(生成对象 is null ? "Object to instantiate is null." : "Spawn layer is null.");
            return;
        }
        生成(生成对象, 层位置, 首位间隔, 间隔距离);
    }

    /// <summary>Copies at ground positions <paramref name="首位"/>, 首位 + 间隔, … to the street's end.</summary>
    public void 生成(物件模板 物件, SceneObject 生成层, int 首位, int 间隔)
    {
        if (地面位置List.Count < 首位)
        {
            Log.Error("首位间隔大于地面位置List.Count");
            return;
        }
        if (间隔 < 1)
        {
            Log.Error("间隔必须大于0!");
            return;
        }
        删除层位置所有子物件(生成层);
        for (int i = 首位; i < 地面位置List.Count; i += 间隔)
        {
            放置(物件, 生成层, 地面位置List[i]);
        }
    }

    /// <summary><paramref name="数量"/> copies at distinct random ground positions.</summary>
    public void 随机生成(物件模板 物件, SceneObject 生成层, int 数量)
    {
        删除层位置所有子物件(生成层);
        foreach (var 位置 in 地块管理器.随机位置(地面位置List, 数量))
        {
            放置(物件, 生成层, 位置);
        }
    }

    /// <summary>Moves each listed object, in order, to a ground position none of the others took.</summary>
    public void 随机生成(List<SceneObject> 物件List, SceneObject 生成层)
    {
        删除层位置所有子物件(生成层);
        var 位置List = 地块管理器.随机位置(地面位置List, 物件List.Count);
        for (int i = 0; i < 位置List.Count; i++)
        {
            物件List[i].Transform.WorldPosition = 位置List[i];
        }
    }

    /// <summary>
    /// Up to <paramref name="quantity"/> copies at random ground positions at least <paramref name="minDistance"/>
    /// apart; an object that finds no room in ten draws is skipped with a warning.
    /// </summary>
    public void RandomlyGenerate(物件模板? objectToInstantiate, SceneObject? spawnLayer, int quantity, float minDistance)
    {
        if (spawnLayer is null)
        {
            Log.Error("Spawn layer is null.");
            return;
        }
        if (objectToInstantiate is null)
        {
            Log.Error("Object to instantiate is null.");
            return;
        }
        删除层位置所有子物件(spawnLayer);
        var placed = new List<Vector3>();
        for (int k = 1; k <= quantity; k++)
        {
            bool done = false;
            for (int attempt = 0; attempt < 10 && !done; attempt++)
            {
                var position = 获取随机地面位置();
                if (IsPositionSuitable(position, placed, minDistance))
                {
                    placed.Add(position);
                    放置(objectToInstantiate, spawnLayer, position);
                    done = true;
                }
            }
            if (!done)
            {
                Log.Warning("Random generation failed!");
                Log.Warning($"Failed to generate object {k} of {quantity}");
            }
        }
    }

    /// <summary>A distance exactly equal to the minimum is far enough.</summary>
    public static bool IsPositionSuitable(Vector3 position, List<Vector3> generatedPositions, float minDistance)
    {
        foreach (var other in generatedPositions)
        {
            if (Vector3.Distance(position, other) < minDistance) return false;
        }
        return true;
    }

    public void 删除层位置所有子物件()
    {
        if (层位置 != null) 删除层位置所有子物件(层位置);
    }

    /// <summary>Collects the children first, so removing them cannot skip any while the list shrinks.</summary>
    public static void 删除层位置所有子物件(SceneObject 生成层)
    {
        var children = new List<SceneObject>(生成层.Children);
        foreach (var child in children)
        {
            child.Destroy();
        }
    }

    private void 放置(物件模板 物件, SceneObject 生成层, Vector3 位置)
    {
        var copy = 物件(Scene, 生成层);
        copy.Transform.WorldPosition = 位置;
    }
}
