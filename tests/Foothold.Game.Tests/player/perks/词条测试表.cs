namespace Foothold.Game.Tests.player.perks;

/// <summary>
/// A small perk table whose effects are easy to read back: four physique perks (a lasting bonus, a one-shot
/// with a lasting part, a conditional perk, rerolls), three agility, no intellect and only two spirit perks.
/// </summary>
internal static class 词条测试表
{
    public const string 表头 = "名称\t等级类型\t效果1\t效果2\t效果3\t\t说明\n";

    public const string 体格行 =
        "背篓\t体格\t额外属性固定值|废品携带上限|5\t\t\t\t背得更多。\n" +
        "路边捡钱\t体格\t获取金钱|1|5\t额外属性倍率|速度|0.1\t\t\t捡到了钱，走路也轻快。\n" +
        "顺手\t体格\t普通条件触发|拾取废品时|获取金钱_1_1|0.5\t\t\t\t\n" +
        "灵机\t体格\t刷新次数|2\t基础属性上限|饱食度|10\t\t\t\n";

    public const string 身手行 =
        "快腿\t身手\t额外属性倍率|速度|0.05\t\t\t\t\n" +
        "慢腿\t身手\t额外属性倍率|速度|-0.05\t\t\t\t\n" +
        "稳腿\t身手\t额外属性固定值|街道废品数量|1\t\t\t\t\n";

    public const string 精神行 =
        "乐观\t精神\t额外属性倍率|心情流失速度|-0.1\t\t\t\t\n" +
        "豁达\t精神\t基础属性上限|心情|10\t\t\t\t\n";

    public const string 全部 = 表头 + 体格行 + 身手行 + 精神行;

    public static readonly string[] 体格名称 = ["背篓", "路边捡钱", "顺手", "灵机"];
}
