/*
 * Builds the whole bonus list as one rich-text string: a title line, then one line for each row of
 * the bonus table. OnUpdateViews composes it anew on every bind, and LineOf compares the row's
 * LevelCount with the current total force level, so the colours are only as fresh as the last
 * bind.
 */
using System.Text;

namespace Qel;

/// <summary>Every bonus of the total force level, white once the levels of the open kinds reach it and grey before.</summary>
public sealed class LevelBonusScrollItem : CUIScrollSlotBase
{
    public const string LOCAL_TOTAL_LEVEL_BONUS = "Force_Overall_Lv_Bonus";
    public const string LOCAL_FORCE_OVERALL_LEVEL = "Force_Overall_Lv";

    public static readonly Color TITLE_COLOR = new(1.0f, 0.98039216f, 0.74509805f, 1.0f);
    public static readonly Color CONTENT_ACTIVED = new(1, 1, 1, 1);
    public static readonly Color CONTENT_DEACTIVED = new(0.5019608f, 0.5019608f, 0.5019608f, 1);

    public Label effectText;

    private readonly StringBuilder textBuilder = new();

    public override void OnUpdateViews(CBaseScrollItem? item)
    {
        textBuilder.Clear();
        // Any other item, null included, leaves the label's earlier text standing, because only
        // the builder has been emptied.
        if (item is not LevelBonusScrollData)
            return;

        textBuilder.Append(Coloured(TITLE_COLOR, CLocalization.GetValue(LOCAL_TOTAL_LEVEL_BONUS)));
        var bonuses = CGameTable.ForceBonusTable;
        foreach (uint key in bonuses.GetKeyList())
            textBuilder.Append('\n').Append(LineOf(bonuses.GetValue(key)));
        effectText.RichText = true;
        effectText.Text = textBuilder.ToString();
    }

    private static string LineOf(ForceBonusData bonus)
    {
        // Meeting the threshold exactly counts: with a LevelCount of 30, a total of 30 is white
        // and 29 is grey.
        bool isReached = ForceLookups.Forces.GetTotalForceLevel() >= bonus.LevelCount;
        string level = string.Format(CLocalization.GetValue(LOCAL_FORCE_OVERALL_LEVEL), bonus.LevelCount);
        // An id of 0 is an unused place and gets no text, so 5, 0, 7 gives two effects with one
        // comma.
        var effects = bonus.EffectIDs.Where(id => id != 0).Select(id => ForceLookups.EffectText((uint)id));
        return Coloured(isReached ? CONTENT_ACTIVED : CONTENT_DEACTIVED, $"{level} : {string.Join(", ", effects)}");
    }

    private static string Coloured(Color color, string text) =>
        $"<color={CGameUtility.HexConverter(color)}>{text}</color>";
}
