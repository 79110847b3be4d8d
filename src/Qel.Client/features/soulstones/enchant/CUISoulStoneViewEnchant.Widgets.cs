/*
 * Groups the tab's scene references into structs, so that each panel can be shown or hidden in one
 * call, and names the steps of enchanting. The structs hold references only, which is why their
 * readonly methods can still change what is on screen.
 */
namespace Qel;

public sealed partial class CUISoulStoneViewEnchant
{
    /// <summary>
    /// A manual step runs NONE, EFFECT_PLAY, ACK_WAIT, NONE. Automatic mode starts with AUTO_START,
    /// then alternates ACK_WAIT and AUTO_NOTIFYING until it ends in NONE.
    /// </summary>
    public enum EState
    {
        NONE = 0,
        EFFECT_PLAY = 1,
        ACK_WAIT = 2,
        AUTO_START = 3,
        AUTO_NOTIFYING = 4,
    }

    public struct UIEnchantButtonWidget
    {
        public Button btnEnchant;
        public Button btnAutoCancel;

        /// <summary>While enchanting goes on by itself, only its cancel button shows.</summary>
        public readonly void SetAutoCheck(bool isAuto)
        {
            btnAutoCancel.SetActive(isAuto);
            btnEnchant.SetActive(!isAuto);
        }
    }

    public struct UIEnchantWidget
    {
        public SceneObject goParent;
        public Label txtDescMaxEnchantLevel;
        public Label txtNowEnchantLevel;
        public Label txtNextEnchantLevel;

        public readonly void SetActive(bool isShown) => goParent.SetActive(isShown);
    }

    public struct UINormalOptionWidget
    {
        public SceneObject goParent;
        public Label txtOptionName;
        public Label txtNowOptionValue;
        public Label txtNextOptionValue;

        public readonly void SetActive(bool isShown) => goParent.SetActive(isShown);
    }

    public struct UIRandomOptionWidget
    {
        /// <summary>
        /// The pattern that SetRandomOption hands to the pool for its rows.
        /// </summary>
        public CUIAbilitySlot baseRandomOptionSlot;
        public Transform goOptionSlotContent;
        public Transform goDescContent;

        /// <summary>
        /// This panel has no common parent, so both containers are switched together.
        /// </summary>
        public readonly void SetActive(bool isShown)
        {
            goOptionSlotContent.SetActive(isShown);
            goDescContent.SetActive(isShown);
        }
    }

    public struct UIAutoEnchantWidget
    {
        public SceneObject goAutoEnchantParent;
        public Label txtAutoEnchant;
        /// <summary>
        /// IsAuto reads this toggle directly, so turning it off during a step also decides what
        /// follows the server's answer.
        /// </summary>
        public Toggle tgCheck;

        /// <summary>Hiding the group also turns the toggle off.</summary>
        public readonly void SetActive(bool isShown)
        {
            goAutoEnchantParent.SetActive(isShown);
            if (!isShown)
                tgCheck.IsOn = false;
        }
    }
}
