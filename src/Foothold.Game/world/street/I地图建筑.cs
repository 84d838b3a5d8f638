using Foothold.Engine.Scenes;

namespace 管理器;

/// <summary>A building of the street that shows on the city map under its name, at its place along the street.</summary>
public interface I地图建筑
{
    string 建筑物名称 { get; }

    Transform Transform { get; }
}
