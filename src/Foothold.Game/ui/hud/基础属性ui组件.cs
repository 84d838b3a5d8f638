using Foothold.Engine.Scenes;
using Foothold.Engine.UI;
using 角色部分.属性部分;

namespace UI组件;

/// <summary>One basic attribute on the HUD: its value over its maximum, a bar, and the drain per ten minutes.</summary>
public sealed class 基础属性ui组件 : Component
{
    public UiLabel 实时数值 = null!;
    public UiLabel 消耗数值 = null!;
    public UiSlider ui槽 = null!;
    public 基础属性类型 基础属性类型;

    private float _当前值;
    private float _最大值;

    public void 初始化(基础属性 a)
    {
        a.当前值.Subscribe(更新当前值, callNow: true, until: SceneObject);
        a.最大值.Subscribe(更新最大值, callNow: true, until: SceneObject);
        a.流失速度.最终数值.Subscribe(更新消耗数值, callNow: true, until: SceneObject);
        _当前值 = a.当前值.Value;
        _最大值 = a.最大值.Value;
        更新实时数值();
    }

    /// <summary>A value past either bound is shown at the bound: the unclamped report of a drop shows 0.</summary>
    public void 更新当前值(float v)
    {
        _当前值 = Math.Clamp(v, 0f, MathF.Max(0f, _最大值));
        更新实时数值();
    }

    public void 更新最大值(float v)
    {
        _最大值 = v;
        更新实时数值();
    }

    public void 更新实时数值()
    {
        实时数值.Text = 定点(_当前值, 0) + "/" + 定点(_最大值, 0);
        ui槽.SetValueWithoutNotify(_最大值 > 0f ? _当前值 / _最大值 : 0f);
    }

    public void 更新消耗数值(float v) => 消耗数值.Text = "-" + 定点(v, 1) + "/10分钟";

    // Halves round away from zero, so a drain of 0.25 reads 0.3 (the plain fixed-point format would give 0.2).
    private static string 定点(float v, int digits) =>
        MathF.Round(v, digits, MidpointRounding.AwayFromZero).ToString(digits == 0 ? "f0" : "f1");
}
