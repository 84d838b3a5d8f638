namespace 接口部分;

/// <summary>An entry of a weighted pick: it reports its own weight.</summary>
public interface I随机比较
{
    float 生成值();
}
