namespace 接口部分;

/// <summary>Something that keeps state in the save: <see cref="Save"/> writes its keys, <see cref="Load"/> reads them on a continued run.</summary>
public interface I存储
{
    void Save();

    void Load();
}
