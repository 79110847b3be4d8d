namespace Qel;

/// <summary>The crown of a guild master who holds a castle.</summary>
public sealed class CHudCrown : CHudUnit
{
    public const string c_strPath = "UI/UI_FX_Crown";

    public override string GetResPath() => c_strPath;
}
