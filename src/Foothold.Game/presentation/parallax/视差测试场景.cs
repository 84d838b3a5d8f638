using System.Numerics;
using Foothold.Engine.Scenes;
using 管理器;

namespace 视差部分;

/// <summary>
/// A developer scene with every kind of scrolling backdrop at once, top to bottom: the self-scrolling menu
/// backdrop (sky and city), a row of pictures at their own speed, a three-tile layer and a looping strip.
/// The camera moves by itself, so a screenshot after a few seconds shows each one wrapping.
/// </summary>
public static class 视差测试场景
{
    public const string 场景名称 = "视差测试";

    public static void 布置(Scene scene)
    {
        scene.Engine.ClearColor = new Foothold.Engine.Core.Color(40, 44, 60);
        var 镜头 = scene.Create("镜头");
        镜头.AddComponent<Camera2D>();

        var 自动 = scene.Create("自动视差").AddComponent<自动视差>();
        自动.cam = 镜头.Transform;
        自动.smoothing = 街道背景.跟随平滑;
        string[] 层名 = ["sky", "far"];
        float[] 高度 = [2.7f, 1.5f];
        自动.backgrounds = new Transform[层名.Length * 2];
        自动.parallaxScales = [-0.95f, -0.6f];
        for (int k = 0; k < 层名.Length; k++)
        {
            for (int j = 0; j < 2; j++)
            {
                var 图块 = scene.Create(层名[k] + j, 自动.SceneObject);
                图块.Transform.LocalPosition = new Vector3((j - 0.5f) * 街道背景.图块宽, 高度[k], 0);
                var 精灵 = 图块.AddComponent<SpriteRenderer>();
                精灵.Size = new Vector2(街道背景.图块宽, 5.4f);
                精灵.SortingOrder = -40 + 10 * k;
                自动.backgrounds[2 * k + j] = 图块.Transform;
                自动.spriteRenderers.Add(精灵);
            }
        }
        foreach (var 时段 in Enum.GetValues<时段类型>())
        {
            自动.背景形象Dict[时段] = [.. 层名.Select(n => 街道背景.图片路径(时段, n))];
        }

        var 新 = scene.Create("新无限视差").AddComponent<新无限视差>();
        新.smoothing = 街道背景.跟随平滑;
        var 一行 = new 新无限视差.ParallaxLayer { speed = 0.5f };
        for (int i = 0; i < 4; i++)
        {
            var 图 = scene.Create("一行" + i, 新.SceneObject);
            图.Transform.LocalPosition = new Vector3(0, -2.8f, 0);
            var 精灵 = 图.AddComponent<SpriteRenderer>();
            精灵.Texture = "bg/白天/near";
            精灵.Size = new Vector2(8f, 1.6f);
            精灵.SortingOrder = -5;
            一行.images.Add(图);
        }
        新.layers.Add(一行);

        var 三块 = scene.Create("三块层");
        // Within a tile's height of the camera: the layer wraps vertically beyond that.
        三块.Transform.LocalPosition = new Vector3(-12f, -1.0f, 0);
        var 层 = 三块.AddComponent<测试部分.视差层>();
        层.parallaxFactorX = 0.3f;
        层.parallaxFactorY = 0f;
        for (int i = 0; i < 3; i++)
        {
            var 图 = scene.Create("三块" + i, 三块);
            var 精灵 = 图.AddComponent<SpriteRenderer>();
            精灵.Texture = "bg/ground";
            精灵.Size = new Vector2(12f, 1.4f);
        }

        var 循环 = scene.Create("循环条");
        循环.Transform.LocalPosition = new Vector3(0, -4.3f, 0);
        循环.AddComponent<视差部分.测试.视差层>().scrollSpeed = 4f;
        var 条 = 循环.AddComponent<SpriteRenderer>();
        条.Texture = "bg/晚上/mid";
        条.Size = new Vector2(80f, 1.2f);
    }
}
