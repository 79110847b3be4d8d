namespace Qel;
public partial class MoviePlayer : Component;
partial class MoviePlayer { public float Volume { get; set; } }
partial class MoviePlayer { public SceneObject[] Targets = []; }
partial class MoviePlayer { public void Open(string address) { } }
partial class MoviePlayer { public void Open(byte[] movie) { } }
partial class MoviePlayer { public bool IsReady => false; }
partial class MoviePlayer { public bool IsPlaying => false; }
partial class MoviePlayer { public Texture? Picture => null; }
partial class MoviePlayer { public event Action? Ended { add { } remove { } } }
partial class MoviePlayer { public void Play() { } }
partial class MoviePlayer { public void Stop() { } }
