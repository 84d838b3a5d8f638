namespace 角色部分.属性部分;

/// <summary>The kinds of passer-by; the value plus 3 is the kind's portrait icon in rich text.</summary>
public enum 路人类型
{
    墨镜哥 = 0,
    领结哥 = 1,
    背包哥 = 2,
    背带哥 = 3,
    短裤弟 = 4,
    金发哥 = 5,
    头巾哥 = 6,
    绿帽哥 = 7,
    金发姐 = 8,
    瑜伽妹 = 9,
    短发姐 = 10,
}
