/*
 * Holds the game's own table of building looks against the art kit's painter, since the two keep
 * sizes and sign areas separately. A change to a building on one side has to be repeated on the
 * other or these tests fail.
 */
using Foothold.Art.World;
using 额外组件;

namespace Foothold.Desktop.Tests.Art;

/// <summary>The game stands buildings by the sizes and sign boards the art kit paints; the two must agree.</summary>
public class BuildingLookTests
{
    public static TheoryData<string> Kinds()
    {
        var data = new TheoryData<string>();
        // Cases come from the painter's list, so a newly painted kind is tested without touching
        // this code.
        foreach (var kind in BuildingPainter.Kinds) data.Add(kind);
        return data;
    }

    [Theory]
    [MemberData(nameof(Kinds))]
    public void Game_side_look_matches_the_painted_picture(string kind)
    {
        var look = 建筑外观.获取(kind);
        var (w, h) = BuildingPainter.Size(kind);
        var sign = BuildingPainter.SignArea(kind);
        Assert.Equal((float)w, look.像素.X);
        Assert.Equal((float)h, look.像素.Y);
        Assert.Equal(new System.Numerics.Vector4(sign.X, sign.Y, sign.Width, sign.Height), look.招牌区域);
    }

    /// <summary>
    /// Catches a kind that is present on only one side.
    /// </summary>
    [Fact]
    public void Every_painted_kind_is_known_to_the_game() =>
        Assert.Equal(BuildingPainter.Kinds, 建筑外观.类别List);
}
