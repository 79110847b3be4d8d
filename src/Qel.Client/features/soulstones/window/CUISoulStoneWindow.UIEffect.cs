/*
 * Switches the shared particle effects, notices and input blockers on and off for the window that
 * holds them in its m_uiEff field. The setters act at once, while the play and notice methods only
 * hand back an enumerator, which does nothing until a routine runs it. Because this is a mutable
 * struct, a copy shares the scene objects but has its own IsBlockInput, so blocking must go
 * through the window's field.
 */
using System.Collections;

namespace Qel;

public sealed partial class CUISoulStoneWindow
{
    /// <summary>The effects, result notices and input blockers that the enchant, evolution, re-roll and engrave tabs share.</summary>
    public record struct UIEffect
    {
        public SceneObject goEffectParent;
        public ParticleEmitter psStartEnchant;
        public ParticleEmitter psSuccessEnchant;
        public SceneObject goEnchantSuccessNotice;
        public Label txtEnchantSuccess;
        public SceneObject goEnchantFailedNotice;
        public Label txtEnchantFailed;
        public SceneObject goBlockInput;
        public SceneObject goAutoBlockInput;
        public SceneObject goAutoEnchantFailedNotice;
        public Label txtAutoEnchantFailed;
        /// <summary>
        /// One flag serves both blockers: SetBlock and SetAutoBlock each overwrite it, so it holds
        /// the value of the last call, whichever blocker that switched.
        /// </summary>
        public bool IsBlockInput;

        public void Initialize()
        {
            goEffectParent.SetActive(true);
            StopAllEffects();
        }

        /// <summary>Leaves the automatic-enchant blocker as it is.</summary>
        public void StopAllEffects()
        {
            Halt(psStartEnchant);
            Halt(psSuccessEnchant);
            txtEnchantSuccess.Text = "";
            txtEnchantFailed.Text = "";
            txtAutoEnchantFailed.Text = "";
            goEnchantSuccessNotice.SetActive(false);
            goEnchantFailedNotice.SetActive(false);
            goAutoEnchantFailedNotice.SetActive(false);
            SetBlock(false);
        }

        public void SetBlock(bool on)
        {
            goBlockInput.SetActive(on);
            IsBlockInput = on;
        }

        public void SetAutoBlock(bool on)
        {
            goAutoBlockInput.SetActive(on);
            IsBlockInput = on;
        }

        public readonly void SetAutoActivateFailedNotice(string text)
        {
            goAutoEnchantFailedNotice.SetActive(true);
            txtAutoEnchantFailed.Text = text;
        }

        public readonly IEnumerator PlayEffectStartEnchant() => PlayOnce(psStartEnchant);

        public readonly IEnumerator PlayEffectSuccessEnchant() => PlayOnce(psSuccessEnchant);

        public readonly IEnumerator ActivateSuccessNotice(string text, float seconds) =>
            ShowFor(goEnchantSuccessNotice, txtEnchantSuccess, text, seconds);

        public readonly IEnumerator ActivateFailedNotice(string text, float seconds) =>
            ShowFor(goEnchantFailedNotice, txtEnchantFailed, text, seconds);

        /// <summary>
        /// The first halt clears particles left from an earlier run, so the effect starts afresh.
        /// If the routine is stopped during the wait, the last halt does not run and StopAllEffects
        /// has to do it.
        /// </summary>
        private static IEnumerator PlayOnce(ParticleEmitter effect)
        {
            Halt(effect);
            effect.SetActive(true);
            effect.Play(withChildren: true);
            yield return Wait.Seconds(effect.Duration);
            Halt(effect);
        }

        /// <summary>The text stays after the notice hides, until the effects are stopped.</summary>
        private static IEnumerator ShowFor(SceneObject notice, Label label, string text, float seconds)
        {
            // A routine stopped during the wait leaves the notice showing; when the window closes,
            // StopAllEffects is what hides it.
            notice.SetActive(true);
            label.Text = text;
            yield return Wait.Seconds(seconds);
            notice.SetActive(false);
        }

        private static void Halt(ParticleEmitter effect)
        {
            effect.Stop(withChildren: true, clear: true);
            effect.SetActive(false);
        }
    }
}
