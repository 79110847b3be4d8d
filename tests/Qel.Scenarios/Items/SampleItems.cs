namespace Qel.Scenarios;

/// <summary>Weapons and armour of the sample world that scenarios give, wear and trade, by their numbers in its item table.</summary>
public static class SampleItems
{
    /// <summary>The warrior's first sword.</summary>
    public const uint IronSword = 10201;

    /// <summary>The warrior's rare sword of Frostpine Pass.</summary>
    public const uint FrostpineBlade = 10202;

    /// <summary>The warrior's epic sword.</summary>
    public const uint SunforgedLongsword = 10203;

    /// <summary>The archer's first bow.</summary>
    public const uint AshwoodBow = 10301;

    /// <summary>The sorceress's rare gown of Frostpine Pass.</summary>
    public const uint FrostpineGown = 12402;

    /// <summary>The plain cap that any class wears, given at the end of the audience.</summary>
    public const uint IronCap = 13031;

    /// <summary>The rare helm of Frostpine Pass.</summary>
    public const uint FrostpineHelm = 13032;

    /// <summary>The epic helm.</summary>
    public const uint SunforgedCrownHelm = 13033;

    /// <summary>Plain gloves that any class wears.</summary>
    public const uint LeatherGloves = 13041;

    /// <summary>The rare gloves of Frostpine Pass.</summary>
    public const uint FrostpineGloves = 13042;

    /// <summary>Plain boots that any class wears.</summary>
    public const uint TravellersBoots = 13051;

    /// <summary>The rare boots of Frostpine Pass.</summary>
    public const uint FrostpineBoots = 13052;

    /// <summary>A rare ring of Frostpine Pass.</summary>
    public const uint GlacierRing = 13092;
}
