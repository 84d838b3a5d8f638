using 管理器.建筑部分;

namespace 管理器;

/// <summary>
/// The hotel's list of suites with their list prices. The night itself charges what the character's own price
/// table says (effects change it), so this list is the hotel's sign and nothing more.
/// </summary>
public sealed class 宾馆管理器 : Singleton<宾馆管理器>
{
    public Dictionary<string, 宾馆选项> 宾馆选项Dict = new();

    public 宾馆选项? 当前套房 { get; private set; }

    public void 初始化()
    {
        宾馆选项Dict = new Dictionary<string, 宾馆选项>
        {
            ["经济标间"] = new("经济标间", 25),
            ["舒适大床房"] = new("舒适大床房", 30),
            ["豪华套房"] = new("豪华套房", 35),
            ["总统套房"] = new("总统套房", 40),
        };
        当前套房 = null;
    }

    public void 加载当前套房(string 套房名称) => 当前套房 = 宾馆选项Dict.GetValueOrDefault(套房名称);
}
