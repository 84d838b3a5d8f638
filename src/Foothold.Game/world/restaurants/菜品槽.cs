namespace 管理器.餐厅部分;

/// <summary>One place on a restaurant's menu: today's dish there, and whether it is gone for the day.</summary>
public sealed class 菜品槽
{
    public 餐厅菜品? 餐厅菜品;

    public bool 是否售空;
}
