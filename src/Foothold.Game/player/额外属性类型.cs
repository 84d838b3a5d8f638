namespace 角色部分.属性部分;

/// <summary>The extra attributes that parametrise drain, prices, chances, durations and the street.</summary>
public enum 额外属性类型
{
    饱食度流失速度 = 0,
    卫生流失速度 = 1,
    心情流失速度 = 2,
    餐厅进食恢复 = 3,
    商店花费 = 4,
    废品携带上限 = 5,
    废品上限时单价 = 6,
    废品单价 = 7,
    小贩花费 = 8,
    速度 = 9,
    剩饭生病概率 = 10,
    汽车撬开概率 = 11,
    厕所清洗时间 = 12,
    厕所卫生恢复 = 13,
    中转站翻找时间 = 14,
    吃饭用时 = 15,
    撬车用时 = 16,
    垃圾箱更新概率 = 17,
    每日醒来时间 = 18,
    偷窃惩罚概率 = 19,
    撬车惩罚概率 = 20,
    街道废品数量 = 21,
}
