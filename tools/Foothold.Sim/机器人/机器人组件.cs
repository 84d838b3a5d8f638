using Foothold.Engine.Scenes;

namespace Foothold.Sim.机器人;

/// <summary>
/// Puts the bot in the scene, so that it acts inside the frame like the player's controls do: what it
/// starts (the begging sequence's awaits, routines) resumes on the game's main loop.
/// </summary>
internal sealed class 机器人组件 : Component
{
    public 机器人? 机器人;

    protected override void Update() => 机器人?.帧前();
}
