/*
 * Keeps the popups found below the window and sees that at most the requested type is opened.
 * Initialize must run first, as it fills the list the other methods walk through. Each walk skips
 * popups that are no longer alive.
 */
namespace Qel;

public partial class CUIStyleDungeonWindow
{
    /// <summary>The room popups that the window hosts. Opening one closes the others.</summary>
    public sealed class CStylePopup
    {
        public List<CUIStylePopup> arrPopup = [];

        private IEnumerable<CUIStylePopup> Existing => arrPopup.Where(popup => popup.IsAlive);

        public void Initialize(CUIStyleDungeonWindow window)
        {
            // Inactive nodes are searched too, since a popup that is hidden at this moment would
            // otherwise never be initialized or opened.
            arrPopup = [.. window.Node.FindAllBelow<CUIStylePopup>(includeInactive: true)];
            foreach (CUIStylePopup popup in Existing)
                popup.Initialize(window);
        }

        public void OpenPopup(CUIStylePopup.EPopupType type, CStylePopupData data)
        {
            foreach (CUIStylePopup popup in Existing)
            {
                // Popups of other types are closed even when the data does not fit the requested
                // type; in that case the requested one is logged and not opened.
                if (popup.PopupType != type)
                    popup.Close();
                else if (data.PopupType == type)
                    popup.Open(data);
                else
                    Log.Info(
                        $"Style popup data is not match! open popup type: {type}  ,  data popup type: {data.PopupType}"
                    );
            }
        }

        public void ClosePopup(CUIStylePopup.EPopupType type) =>
            Existing.FirstOrDefault(popup => popup.PopupType == type)?.Close();

        public void CloseAllPopup()
        {
            foreach (CUIStylePopup popup in Existing)
                popup.Close();
        }

        /// <summary>Closes the popup that is shown, if one is. Says whether one was.</summary>
        public bool IsActive()
        {
            // The window's Escape depends on this answer. True ends the key press here, so the
            // first press closes the popup and the next can reach the window; false passes it on
            // at once.
            if (Existing.FirstOrDefault(popup => popup.Node.IsActive) is not { } shown)
                return false;

            ClosePopup(shown.PopupType);
            return true;
        }
    }
}
