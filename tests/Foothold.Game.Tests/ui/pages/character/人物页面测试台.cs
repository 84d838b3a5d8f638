namespace Foothold.Game.Tests.ui.pages.character;

/// <summary>The street with its HUD and the character's own pages, passers-by off.</summary>
internal sealed class 人物页面测试台 : 街景测试台
{
    public 人物页面测试台(bool 是否继续游戏 = false, string? 目录 = null) : base(是否继续游戏, 目录, 种子: 11) { }
}
