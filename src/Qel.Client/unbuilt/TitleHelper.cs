namespace Qel;
public static partial class TitleHelper;
partial class TitleHelper { public static void SetTitleHud(uint title, CHudUnitManager plate) { } }
partial class TitleHelper { public static string GetTitleNameWithColor(uint title) => ""; }
