namespace Qel;
public partial class TitleFavoriteManager;
partial class TitleFavoriteManager { public static void RemoveCharData(uint uid) { } }
