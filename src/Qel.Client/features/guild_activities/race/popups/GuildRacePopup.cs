namespace Qel;

/// <summary>A popup of the race window, which offers the back key to it before its own tabs.</summary>
public abstract class GuildRacePopup : GuildPopup
{
    /// <summary>Takes the back key while shown, and closes.</summary>
    public virtual bool IsEscape()
    {
        if (!IsVisible())
            return false;

        Close();
        return true;
    }
}
