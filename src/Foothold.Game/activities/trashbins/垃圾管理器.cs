using System.Numerics;
using Foothold.Engine.Logging;
using Foothold.Engine.Random;
using Foothold.Engine.Scenes;
using 可交互部分;
using 存储部分;
using 接口部分;
using 系统部分;

namespace 管理器;

/// <summary>
/// The scrap lying on the street: scatters it at the start of a run and anew every day, puts a picked-up piece
/// back elsewhere, and keeps where each lies in the save.
/// </summary>
public sealed class 垃圾管理器 : Singleton<垃圾管理器>, I存储
{
    public const string 存档键 = "垃圾存储数据";

    /// <summary>Scene node the pieces are created under; the street's set-up gives one, else the scene root.</summary>
    public SceneObject? 根层级;

    /// <summary>The live pieces in creation order.</summary>
    public List<垃圾> 垃圾List = [];

    /// <summary>Looks a piece may wear; a saved piece names its look by index, so the order stays.</summary>
    public List<string> 垃圾形象List = ["world/scrap_0", "world/scrap_1", "world/scrap_2", "world/scrap_3", "world/scrap_4", "world/scrap_5"];

    private bool _已订阅存储;

    /// <summary>
    /// The first population of a new run creates <paramref name="垃圾数量"/> pieces; every later call re-scatters
    /// all of them, destroying pieces from the end of the list or creating new ones to match the count.
    /// </summary>
    public void 加载垃圾(int 垃圾数量, bool 是否为第一次添加)
    {
        int n = Math.Max(0, 垃圾数量);
        if (是否为第一次添加)
        {
            订阅存储();
            添加新垃圾(n);
            return;
        }
        int c = 垃圾List.Count;
        if (c > n)
        {
            for (int i = c - 1; i >= n; i--)
            {
                垃圾List[i].SceneObject.Destroy();
                垃圾List.RemoveAt(i);
            }
            c = n;
        }
        var 位置List = 街道位置.随机位置List(c);
        for (int i = 0; i < c; i++)
        {
            int 索引 = 新形象索引();
            垃圾List[i].初始化(索引, 垃圾形象List[索引], 位置List[i]);
        }
        if (n > c)
        {
            添加新垃圾(n - c);
        }
    }

    /// <summary>A picked-up piece lies down again at a random place with a new look.</summary>
    public void 重置(垃圾 垃圾)
    {
        int 索引 = 新形象索引();
        垃圾.初始化(索引, 垃圾形象List[索引], 街道位置.随机地面位置(0));
    }

    public void Save()
    {
        var data = new 垃圾存储数据(垃圾List.Count);
        foreach (var piece in 垃圾List)
        {
            data.位置List.Add(piece.Transform.WorldPosition);
            data.索引List.Add(piece.形象索引);
        }
        global::系统部分.存档.当前.写入(存档键, data);
    }

    public void Load()
    {
        订阅存储();
        var data = global::系统部分.存档.当前.读取(存档键, new 垃圾存储数据());
        foreach (var old in 垃圾List)
        {
            old.SceneObject.Destroy();
        }
        int count = Math.Min(data.位置List.Count, data.索引List.Count);
        垃圾List = new List<垃圾>(count);
        for (int i = 0; i < count; i++)
        {
            int 索引 = data.索引List[i];
            if ((uint)索引 >= (uint)垃圾形象List.Count)
            {
                Log.Warning($"存档中的废品形象{索引}不存在，改用随机形象");
                索引 = 新形象索引();
            }
            var piece = 垃圾.创建(Scene, 根层级, data.位置List[i]);
            piece.初始化(索引, 垃圾形象List[索引]);
            垃圾List.Add(piece);
        }
    }

    private void 添加新垃圾(int 数量)
    {
        var 位置List = 街道位置.随机位置List(数量);
        foreach (var 位置 in 位置List)
        {
            var piece = 垃圾.创建(Scene, 根层级, 位置);
            int 索引 = 新形象索引();
            piece.初始化(索引, 垃圾形象List[索引], 位置);
            垃圾List.Add(piece);
        }
    }

    private int 新形象索引() => GameRandom.Range(0, 垃圾形象List.Count);

    private void 订阅存储()
    {
        if (_已订阅存储)
        {
            return;
        }
        _已订阅存储 = true;
        存储系统.Instance!.存储时.Add(Save);
    }
}
