namespace Qel;

public partial class StyleDungeonHelper;
partial class StyleDungeonHelper { public static void ClearRoomInfo() { } }
