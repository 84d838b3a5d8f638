using Foothold.Engine.Scenes;
using Foothold.Engine.UI;
using 系统部分;

namespace 主菜单部分;

/// <summary>
/// The list of kept end-of-day saves, newest first: choosing one makes it the run and continues it. A copy
/// that turns out damaged is refused with the reason and nothing changes.
/// </summary>
public sealed class 存档恢复提示 : Component
{
    public UiButton[] 备份按钮 = [];
    public UiLabel? 空提示;
    public UiLabel? 错误提示;
    public UiButton? 返回按钮;

    private IReadOnlyList<存档备份> _备份 = [];

    protected override void Start()
    {
        for (var i = 0; i < 备份按钮.Length; i++)
        {
            var 序号 = i;
            备份按钮[i].OnClick.Add(() => 恢复(序号));
        }
        返回按钮?.OnClick.Add(() => SceneObject.SetActive(false));
    }

    protected override void OnEnable() => 刷新();

    private void 刷新()
    {
        _备份 = 存档.是否已打开 ? 存档.当前.备份列表() : [];
        for (var i = 0; i < 备份按钮.Length; i++)
        {
            var 有 = i < _备份.Count;
            备份按钮[i].ActiveSelf = 有;
            if (有 && 备份按钮[i].Label is { } 文字)
            {
                文字.Text = _备份[i].说明;
            }
        }
        if (空提示 != null)
        {
            空提示.ActiveSelf = _备份.Count == 0;
        }
        if (错误提示 != null)
        {
            错误提示.Text = "";
        }
    }

    private void 恢复(int 序号)
    {
        if (序号 >= _备份.Count)
        {
            return;
        }
        var 问题 = 存档.当前.从备份恢复(_备份[序号]);
        if (问题 is not null)
        {
            if (错误提示 != null)
            {
                错误提示.Text = $"这份备份用不了：{问题}";
            }
            return;
        }
        加载.是否继续游戏 = true;
        Engine.LoadScene(游戏场景.场景名称);
    }
}
