namespace 管理器;

/// <summary>The street backdrop that follows the time of day; the clock subscribes it each time it starts.</summary>
public interface I时段背景
{
    void 切换背景(时段类型 时段);
}
