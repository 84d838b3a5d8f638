namespace 管理器.餐厅部分;

/// <summary>One place of a saved menu: the dish by name (ids move when the table changes) and whether it is gone.</summary>
public sealed class 菜品存储数据
{
    public string 菜品名称 = "";

    public bool 是否售空;
}
