using Foothold.Engine.Scenes;
using UI组件;

namespace UI控件;

/// <summary>The HUD panel of the three basic attributes.</summary>
public sealed class 基础属性ui控件 : Component
{
    public readonly List<基础属性ui组件> 基础属性ui组件List = [];
}
