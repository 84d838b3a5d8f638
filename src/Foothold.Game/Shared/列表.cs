namespace Utility;

public static class 列表
{
    /// <summary>Removes the first occurrence of <paramref name="data"/>, if any, and appends it at the end.</summary>
    public static void 移动至最后<T>(List<T> list, T data)
    {
        ArgumentNullException.ThrowIfNull(list);
        list.Remove(data);
        list.Add(data);
    }
}
