using Foothold.Engine.Scenes;
using UI组件.小组件;

namespace UI控件;

/// <summary>The HUD panel of the four level tracks.</summary>
public sealed class 等级系统ui控件 : Component
{
    public readonly List<等级ui> 等级uiList = [];
}
