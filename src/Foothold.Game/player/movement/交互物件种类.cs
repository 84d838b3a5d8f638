namespace 可交互部分;

/// <summary>How the character's reach sorts an object: scrap and passers-by wait in their own queues.</summary>
public enum 交互物件种类
{
    一般 = 0,
    垃圾 = 1,
    垃圾箱 = 2,
    路人 = 3,
}
