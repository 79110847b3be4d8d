using Qel.Content;

namespace Qel.Sandbox;

/// <summary>The monster cards, the effects they roll by grade, their areas, fusion prices and milestones.</summary>
public static class CardTables
{
    public const int Grades = 5;

    public static readonly Table Cards = TableSet.Sample["MonsterCollection"];
    public static readonly Table Effects = TableSet.Sample["RandomEffect"];
    public static readonly Table Areas = TableSet.Sample["AreaGroup"];
    public static readonly Table Fusions = TableSet.Sample["CardComposite"];
    public static readonly Table Milestones = TableSet.Sample["MonsRegister"];
    public static readonly Table Protection = TableSet.Sample["ProtectionConfig"];

    public static TableRow? Card(int card) => Cards.Find(card);

    /// <summary>Whether the area has cards and every one of them is in the book.</summary>
    public static bool IsComplete(TableRow area, CardBook book)
    {
        var cards = Cards.Where(card => card.Int("AreaGroupId") == area.Int("Index")).ToList();
        return cards.Count > 0 && cards.TrueForAll(card => book.Find(card.Int("CardId")) is not null);
    }

    public static int CardGrade(TableRow card) => card.Int("MonsterGrade");

    /// <summary>The effects a card can roll, by effect grade from normal to legend.</summary>
    public static uint[] EffectsOf(TableRow card) =>
        Effects.Find(card.UInt("EffectGroupId")) is { } row ? [.. row.Series<uint>("Effect").Where(id => id != 0)] : [];

    /// <summary>An effect's grade on its card, or -1 when the card cannot roll it.</summary>
    public static int GradeOf(TableRow card, uint effect) => Array.IndexOf(EffectsOf(card), effect);

    /// <summary>The card wards that protecting a card of this grade at this effect grade takes: none without a row.</summary>
    public static (EItemConsumptionType Kind, int Count) WardCost(int cardGrade, int effectGrade)
    {
        var row = Protection.FirstOrDefault(each =>
            each.Int("MonsterGrade") == cardGrade && each.Int("EffectGrade") == effectGrade
        );
        return row is null
            ? (EItemConsumptionType.ICT_NONE, 0)
            : (row.Enum<EItemConsumptionType>("ItemKind"), row.Int("Count"));
    }
}
