namespace Qel;

/// <summary>
/// Plays a <see cref="MovieFile"/> into a picture that the UI shows: from a web address, a "file://" address, or by
/// name from the movies built into the game.
/// </summary>
/// <remarks>Its notices come on the main thread, in its update.</remarks>
public class MoviePlayer : Component
{
    private const string BuiltInFolder = "Movies/";

    /// <summary>The objects whose <see cref="TextureView"/> shows the picture; its own when none are given.</summary>
    public SceneObject[] Targets = [];

    private MovieFile? _movie;

    /// <summary>Where each picture is decoded before it is shown: kept while the size stays, so a play makes no garbage.</summary>
    private byte[] _decoded = [];
    private HttpCall? _download;
    private int _shownFrame = -1;
    private float _time;
    private bool _wantsPlay;

    public float Volume { get; set; } = 1;

    /// <summary>A looping movie starts again at its end, and never reports one.</summary>
    public bool Loop { get; set; }

    public string Address { get; private set; } = "";
    public Texture? Picture { get; private set; }
    public bool IsReady => _movie is not null;
    public bool IsPlaying { get; private set; }
    public bool HasFailed { get; private set; }

    public event Action? Ended;
    public event Action? FirstFrameReady;
    public event Action<MovieError, int>? Failed;

    public void Open(string address)
    {
        Unload();
        HasFailed = false;
        Address = address;
        if (
            address.StartsWith("http://", StringComparison.OrdinalIgnoreCase)
            || address.StartsWith("https://", StringComparison.OrdinalIgnoreCase)
        )
            _download = HttpCall.Get(address);
        else if (address.StartsWith("file://", StringComparison.OrdinalIgnoreCase))
            OpenFile(new Uri(address).LocalPath);
        else
            OpenBuiltIn(address);
    }

    public void Open(byte[] movie)
    {
        Unload();
        HasFailed = false;
        Address = "";
        Take(movie);
    }

    /// <summary>Starts from the beginning, now or as soon as the movie has arrived.</summary>
    public void Play()
    {
        _wantsPlay = true;
        if (_movie is null)
            return;

        _time = 0;
        _shownFrame = -1;
        IsPlaying = true;
        ShowFrame(0);
        if (IsPlaying)
            FirstFrameReady?.Invoke();
    }

    public void Stop()
    {
        _wantsPlay = false;
        IsPlaying = false;
    }

    /// <summary>Forgets the movie, and gives up a download that is under way.</summary>
    public void Unload()
    {
        Stop();
        _download?.Dispose();
        _download = null;
        _movie = null;
        _shownFrame = -1;
    }

    public void DeleteVideoTexture()
    {
        foreach (var view in Views())
        {
            if (ReferenceEquals(view.Source, Picture))
                view.Source = null;
        }
        Picture = null;
        _decoded = [];
    }

    protected IEnumerable<SceneObject> TargetObjects =>
        (Targets.Length == 0 ? [Node] : Targets).Where(target => target.IsAlive);

    private IEnumerable<TextureView> Views() =>
        TargetObjects.Select(target => target.Get<TextureView>()).OfType<TextureView>();

    protected override void OnUpdate()
    {
        if (_download is { IsDone: true } download)
            Arrive(download);
        if (!IsPlaying || _movie is null)
            return;

        _time += Clock.RealDelta;
        if (_time >= _movie.Length)
        {
            if (!Loop)
            {
                IsPlaying = false;
                Ended?.Invoke();
                return;
            }
            _time %= _movie.Length;
        }
        ShowFrame(_movie.FrameAt(_time));
    }

    protected override void OnDestroy() => Unload();

    private void Arrive(HttpCall download)
    {
        _download = null;
        if (download.Succeeded)
            Take(download.Bytes);
        else
            Fail(MovieError.NotFound, download.StatusCode);
    }

    private void OpenFile(string path)
    {
        try
        {
            Take(File.ReadAllBytes(path));
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            Fail(MovieError.NotFound, 0);
        }
    }

    private void OpenBuiltIn(string name)
    {
        string path = BuiltInFolder + Path.ChangeExtension(name, null);
        if (Assets.Exists<DataAsset>(path) && Assets.Load<DataAsset>(path) is { } file)
            Take(file.Bytes);
        else
            Fail(MovieError.NotFound, 0);
    }

    private void Take(byte[] bytes)
    {
        try
        {
            _movie = MovieFile.Read(bytes);
        }
        catch (InvalidDataException)
        {
            Fail(MovieError.Unreadable, 0);
            return;
        }

        if (Picture is null || Picture.Width != _movie.Width || Picture.Height != _movie.Height)
            Picture = new Texture(_movie.Width, _movie.Height) { Name = "Movie" };
        if (_decoded.Length != Picture.Pixels.Length)
            _decoded = new byte[Picture.Pixels.Length];
        foreach (var view in Views())
            view.Source = Picture;
        if (_wantsPlay)
            Play();
    }

    private void ShowFrame(int index)
    {
        if (index == _shownFrame || _movie is null || Picture is null)
            return;

        _shownFrame = index;
        try
        {
            Picture.DecodeOver(_movie.Frames[index].Picture, _decoded);
        }
        catch (InvalidDataException)
        {
            Fail(MovieError.BadPicture, index);
        }
    }

    private void Fail(MovieError error, int extra)
    {
        IsPlaying = false;
        HasFailed = true;
        _wantsPlay = false;
        _movie = null;
        Failed?.Invoke(error, extra);
    }
}
