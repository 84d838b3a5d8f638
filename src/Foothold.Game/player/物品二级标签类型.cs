namespace 物品部分;

/// <summary>The food tag of a consumable; the character keeps one value and price modifier per tag.</summary>
public enum 物品二级标签类型
{
    饮品 = 0,
    补充剂 = 1,
    快餐 = 2,
    甜品 = 3,
    蛋糕 = 4,
    肉 = 5,
    水果 = 6,
    主食 = 7,
    药品 = 8,
    烟 = 9,
    酒 = 10,
}
