namespace Qel.Engine;

/// <summary>A sound or a piece of music. Its length is always known; its samples are decoded when needed.</summary>
public sealed class AudioClip(float length, Func<SoundData> decode) : Asset
{
    private SoundData? _data;

    /// <summary>In seconds.</summary>
    public float Length { get; } = length;

    public bool IsLoaded { get; private set; }

    internal SoundData? Data => _data ??= Decode();

    /// <summary>Decodes ahead of the first play, if there is a device to play on.</summary>
    public void Load()
    {
        IsLoaded = true;
        if (SoundMixer.HasDevice)
            _ = Data;
    }

    public void Unload()
    {
        IsLoaded = false;
        _data = null;
    }

    private SoundData? Decode()
    {
        try
        {
            return decode();
        }
        catch (Exception failure)
        {
            Log.Error($"The sound '{Name}' is damaged: {failure.Message}");
            return null;
        }
    }
}
