namespace Qel;
public partial class MoviePlayer : Component;
partial class MoviePlayer { public float Volume { get; set; } }
partial class MoviePlayer { public SceneObject[] Targets = []; }
