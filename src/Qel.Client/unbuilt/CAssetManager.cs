namespace Qel;
public partial class CAssetManager;
partial class CAssetManager { public static T? GetAsset<T>(string _resPath, bool _blLogError) where T : Asset => Assets.Find<T>(_resPath); }
