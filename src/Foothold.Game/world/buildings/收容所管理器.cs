using Foothold.Engine.Logging;
using Utility;
using 接口部分;
using 系统部分;
using 管理器.建筑部分;
using 角色部分.属性部分;
using 额外效果部分;
using 额外效果部分.基础属性部分;
using 额外效果部分.物品部分;

namespace 管理器;

/// <summary>
/// The street's shelters: the features a shelter can offer, which shelter's page is open, and their part of
/// the save. Every shelter draws a new feature at every end of day.
/// </summary>
public sealed class 收容所管理器 : Singleton<收容所管理器>, I存储
{
    /// <summary>Feature name → what it does the morning after a night there, in the order they are offered.</summary>
    public Dictionary<string, 效果> 收容所效果Dict = new();

    /// <summary>The shelters in street order; the order gives each its index and save key.</summary>
    public List<收容所> 收容所List = [];

    public 收容所? 当前收容所 { get; private set; }

    /// <summary>The feature of the shelter whose page was last opened; a night there lets it take hold.</summary>
    public 效果? 当前效果 { get; private set; }

    public void 初始化(bool 是否继续游戏)
    {
        存储系统.Instance!.存储时.Add(Save);
        时间管理器.Instance!.每日结束时.Add(更新所有收容所);
        收容所效果Dict = 建立特性表();
        for (int i = 0; i < 收容所List.Count; i++)
        {
            收容所List[i].加载索引(i);
        }
        if (是否继续游戏)
        {
            Load();
        }
        else
        {
            更新所有收容所();
        }
    }

    public static Dictionary<string, 效果> 建立特性表() => new()
    {
        ["大锅饭"] = new 基础属性当前值(基础属性类型.饱食度, 20f),
        ["公共洗衣机"] = new 基础属性当前值(基础属性类型.卫生, 30f),
        ["心理辅导"] = new 基础属性当前值(基础属性类型.心情, 7f),
        ["政府慈善"] = new 获取随机消耗品(),
    };

    /// <summary>Each shelter draws its own feature, uniformly.</summary>
    public void 更新所有收容所()
    {
        foreach (var shelter in 收容所List)
        {
            shelter.更新(随机.随机键(收容所效果Dict));
        }
    }

    public void 加载当前收容所(int 索引)
    {
        当前收容所 = 收容所List[索引];
        当前效果 = 收容所效果Dict.GetValueOrDefault(当前收容所.特性名称);
    }

    public string 获取当前收容所效果描述() => 当前效果?.获取效果描述() ?? "";

    public void Save()
    {
        foreach (var shelter in 收容所List)
        {
            shelter.Save();
        }
    }

    /// <summary>A shelter whose record is missing or names a feature that no longer exists draws a new one.</summary>
    public void Load()
    {
        foreach (var shelter in 收容所List)
        {
            shelter.Load();
            if (!收容所效果Dict.ContainsKey(shelter.特性名称))
            {
                if (shelter.特性名称.Length > 0)
                {
                    Log.Error($"存档里{shelter.建筑物名称}的今日特性“{shelter.特性名称}”已不存在，换成新的特性");
                }
                shelter.更新(随机.随机键(收容所效果Dict));
            }
        }
    }
}
