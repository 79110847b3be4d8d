namespace Qel;

/// <summary>How a lobby camera frames the model on one screen, and how far it is zoomed in.</summary>
public sealed class LobbyFraming
{
    public float FarCamDist = 4;
    public float FarCamHeight = 0.96f;
    public float NearCamDist = 1.5f;
    public float NearCamHeight = 0.59f;
    public float BaseCamDist = 1.5f;
    public float BaseCamHeight = 0.59f;

    /// <summary>How far above the camera's own height it looks.</summary>
    public float TargetHeightOffset = 0.27f;
    public float TargetSideOffset;
    public Vector3 CharactorRotation = new(0, 180, 0);

    public bool IsNear => BaseCamDist <= NearCamDist;

    public bool IsFar => BaseCamDist >= FarCamDist;

    public void GoNear() => (BaseCamDist, BaseCamHeight) = (NearCamDist, NearCamHeight);

    public void GoFar() => (BaseCamDist, BaseCamHeight) = (FarCamDist, FarCamHeight);

    /// <summary>Moves away by a share of the whole range; a negative share comes closer.</summary>
    public void Zoom(float share)
    {
        BaseCamDist = Math.Clamp(BaseCamDist + (FarCamDist - NearCamDist) * share, NearCamDist, FarCamDist);
        BaseCamHeight = Math.Clamp(
            BaseCamHeight + (FarCamHeight - NearCamHeight) * share,
            Math.Min(NearCamHeight, FarCamHeight),
            Math.Max(NearCamHeight, FarCamHeight)
        );
    }
}
