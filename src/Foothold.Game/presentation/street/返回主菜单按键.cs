using Foothold.Engine.Input;
using Foothold.Engine.Scenes;
using 主菜单部分;
using 系统部分;

namespace 额外组件;

/// <summary>Esc leaves the run for the main menu (the settings page takes this key over once it exists).</summary>
public sealed class 返回主菜单按键 : Component
{
    protected override void Update()
    {
        if (!Engine.Input.WasPressed(Key.Escape)) return;
        加载.是否返回主菜单 = true;
        Engine.LoadScene(主页面.当前主菜单场景名称);
    }
}
