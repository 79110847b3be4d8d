namespace Qel;
public static partial class TitleHelper;
partial class TitleHelper { public static void SetTitleHud(CHudUnitManager plate, uint title) { } }
