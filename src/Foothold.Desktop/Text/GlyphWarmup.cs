/*
 * Fills the font's glyph cache ahead of use by drawing the caller's characters once at each
 * requested size, within a single sprite batch.
 */
using FontStashSharp;
using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;

namespace Foothold.Desktop.Text;

/// <summary>
/// Rasterises the characters every screen uses before the first frame, so opening a page does
/// not stall on glyph rendering.
/// </summary>
public static class GlyphWarmup
{
    public const string CommonCharacters =
        " !\"#$%&'()*+,-./0123456789:;<=>?@ABCDEFGHIJKLMNOPQRSTUVWXYZ[\\]^_`abcdefghijklmnopqrstuvwxyz{|}~" +
        "，。、；：？！“”‘’（）【】《》…—·～￥％＋－" +
        "落脚的一是不了人我在有他这中大来上个国到说们为子和你地出道也时年得就那要下以生会自着去之过家学对可她里后小么心多天而能好都然没日于起还发成事只作当想看文无开手十用主行方又如前所本见经头面公同三已老从动两长知民样现分将外但身些与高意进把法此实回二理美点月明其种声全工己话儿者向情部正名定女问力机给等几很业最间新什打便位因重被走电四第门相次东政海口使教西再平真听世气信北少关并内加化由却代军产入先山五太水万市眼体别处总才场师书比住员九笑性通目华报立马命张活难神数件安表原车白应路期叫死常提感金何更反合放做系计或司利受光王果亲界及今京务制解各任至清物台象记边共风战干接它许八特觉望直服毛林题建南度统色字请交爱让认算论百吃义科怎元社术结六功指思非流每青管夫连远资队跟带花快条院变联言权往展该领传近留红治决周保达办运武半候七必城父强步完革深区即求品士转量空甚众技轻程告江语英基派满式李息写呢识极令黄德收脸钱党倒未持取设始版双历越史商千片容研像找友孩站广改议形委早房音火际则首单据导影失拿网香似斯专石若兵弟谁校读志飞观争究包组造落视济喜离虽坏兴切叶围热装福巴食卫饱度心情垃圾箱乞讨工作过夜睡觉背包人物词条天赋地图设置买卖回收废品";

    /// <summary>
    /// The batch must not already be between Begin and End, because this opens and closes it
    /// itself.
    /// </summary>
    public static void Warm(GameFont fonts, SpriteBatch batch, string characters, ReadOnlySpan<float> pixelSizes)
    {
        batch.Begin();
        // Drawing makes the font rasterise its glyphs, and the transparent colour keeps them
        // invisible. AtSize gives each rounded size its own glyph set, so pass the em pixel sizes
        // that text will really use.
        foreach (float size in pixelSizes)
            fonts.AtSize(size).DrawText(batch, characters, Vector2.Zero, Color.Transparent);
        batch.End();
    }
}
