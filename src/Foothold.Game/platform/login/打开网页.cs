using Foothold.Engine.Logging;
using Foothold.Engine.Scenes;

namespace 平台登录部分;

/// <summary>A link to a web page (the privacy notice, the support page). Only http and https addresses are opened.</summary>
public sealed class 打开网页 : Component
{
    public string 网址 = "";

    public bool 转到指定网址()
    {
        if (!Uri.TryCreate(网址, UriKind.Absolute, out var uri) || (uri.Scheme != Uri.UriSchemeHttp && uri.Scheme != Uri.UriSchemeHttps))
        {
            Log.Error($"网址格式不对，没有打开：{网址}");
            return false;
        }
        return Engine.Services.UrlOpener.Open(uri.AbsoluteUri);
    }
}
