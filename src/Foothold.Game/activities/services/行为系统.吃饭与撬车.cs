namespace 角色部分.系统部分;

public sealed partial class 行为系统
{
    /// <summary>Eats the dish chosen on the restaurant page, behind the black screen.</summary>
    public bool 购买当前菜品() => 吃饭行为.购买当前菜品(玩家);

    /// <summary>Tries the lock of the car in reach, behind the black screen.</summary>
    public bool 撬开汽车() => 撬车行为.撬开汽车(玩家);
}
