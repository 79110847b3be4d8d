/*
 * Draws a force kind's name, level and share of the experience its next level needs, and on
 * request a second bar that adds experience not yet applied. UpdateExp and UpdateExpWithNextExp
 * both go through DrawCurrent, which reads ForceLookups at each call, so the bar follows a change
 * only when one of them is called again.
 */
using System.Globalization;

namespace Qel;

/// <summary>The experience bar of a kind, with a second bar for what the chosen materials would add.</summary>
public sealed class CUIForceExp : Component
{
    public Label nameLevelText;
    public Label expText;
    public Slider currentExpProgressBar;
    public Label nextExpText;
    public Slider nextExpProgressBar;

    public int ExtraExp { get; private set; }

    public void SetEmpty(EForceType forceType)
    {
        nameLevelText.Text = ForceLookups.KindName(forceType);
        currentExpProgressBar.Value = 0;
        expText.Text = "0%";
    }

    public void UpdateExp(EForceType selectedForceType)
    {
        nextExpText.SetActive(false);
        nextExpProgressBar.SetActive(false);
        DrawCurrent(selectedForceType);
    }

    public void UpdateExpWithNextExp(EForceType selectedForceType, int extraExp)
    {
        // For the kind None nothing more is touched: the second bar and ExtraExp keep their former
        // state.
        if (!DrawCurrent(selectedForceType))
            return;

        ExtraExp = extraExp;
        nextExpText.SetActive(true);
        nextExpProgressBar.SetActive(true);
        int exp = ForceLookups.Forces.GetForceExp(selectedForceType);
        // The divisor is at least 1, so a level cost of 0 cannot divide by zero. The cap keeps an
        // overshoot at a full bar: 80 held and 50 extra against 100 gives 1.3, drawn as 1.
        float ratio = Math.Min(1, (exp + extraExp) / (float)Math.Max(1, ForceLookups.LevelUpExp(selectedForceType)));
        Draw(nextExpText, nextExpProgressBar, ratio);
    }

    /// <summary>The present level and share of it; the last level reads full whatever its experience.</summary>
    private bool DrawCurrent(EForceType type)
    {
        if (type == EForceType.None)
        {
            Log.Error($"Cannot update exp slider [Type -> {type}]");
            return false;
        }

        var forces = ForceLookups.Forces;
        int level = forces.GetForceLevel(type);
        nameLevelText.Text = $"{ForceLookups.KindName(type)} {ForceLookups.LevelText(level)}";
        float ratio = ForceLookups.IsMaxLevel(type)
            ? 1
            : Math.Min(1, forces.GetForceExp(type) / (float)Math.Max(1, ForceLookups.LevelUpExp(type)));
        Draw(expText, currentExpProgressBar, ratio);
        return true;
    }

    /// <summary>
    /// Takes a share, not a percentage: 0.25 gives "25.0000%", with a point in every culture.
    /// </summary>
    public static string PercentText(float ratio) =>
        ratio switch
        {
            <= 0 => "0%",
            >= 1 => "100%",
            _ => string.Format(CultureInfo.InvariantCulture, "{0:F4}%", ratio * 100),
        };

    private static void Draw(Label text, Slider bar, float ratio)
    {
        text.Text = PercentText(ratio);
        bar.Value = ratio;
    }
}
