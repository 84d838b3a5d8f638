using Foothold.Desktop.Fonts;
using Foothold.Desktop.Text;

namespace Foothold.Desktop.Tests.Text;

public sealed class FontStashTextMeasurerTests
{
    private const string NotoPath = "/usr/share/fonts/opentype/noto/NotoSansCJK-Regular.ttc";

    // A run laid out character by character must end where the window draws it as one string: the work
    // result's "…=12(一般)" drew the coloured word over the bracket when the widths came from the design size.
    [Theory]
    [InlineData(1280, 32f, "基础评分(12)+0+0+0=12(")]
    [InlineData(1280, 28f, "获得5~9点智力xp 刷新次数+1")]
    [InlineData(1920, 32f, "基础评分(12)+0+0+0=12(")]
    [InlineData(1366, 24f, "工友搭话 => 聊得投机")]
    public void Characters_measured_one_by_one_add_up_to_the_drawn_run(int windowWidth, float designSize, string run)
    {
        if (!File.Exists(NotoPath)) return; // machine without fonts-noto-cjk
        byte[] face = TtcExtractor.ReadFace(NotoPath, 2);
        using var fonts = FontFactory.Create(new FontFace(NotoPath, 2, face));
        float scale = Foothold.Desktop.Rendering.Letterbox.Fit(windowWidth, windowWidth * 9 / 16).Scale;
        var measurer = new FontStashTextMeasurer(fonts, scale);

        float laidOut = 0f;
        foreach (char c in run) laidOut += measurer.MeasureWidth(c.ToString(), designSize);
        float drawn = fonts.AtSize(designSize * scale).MeasureString(run).X;

        Assert.InRange(laidOut * scale, drawn - 0.5f, drawn + 0.5f);
    }
}
