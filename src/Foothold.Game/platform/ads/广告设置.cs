using 系统部分;

namespace 广告测试;

/// <summary>
/// The player's switch for adverts, kept in the preferences. With adverts off every advert button is
/// disabled, as when no advert is ready.
/// </summary>
public static class 广告设置
{
    public const string 开关键 = "广告开关";

    public static bool 是否开启
    {
        get => !存档.是否已打开 || 存档.当前.偏好.GetInt(开关键, 1) != 0;
        set
        {
            if (!存档.是否已打开) return;
            存档.当前.偏好.SetInt(开关键, value ? 1 : 0);
            存档.当前.偏好.Save();
        }
    }
}
