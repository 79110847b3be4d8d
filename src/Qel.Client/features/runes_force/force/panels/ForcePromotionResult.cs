/*
 * Turns a granted effect's ID into its text and shows the result object, which stays visible until
 * Hide switches it off.
 */
namespace Qel;

/// <summary>The option that a finished promotion granted.</summary>
public sealed class ForcePromotionResult : Component
{
    public SceneObject resultObject;
    public Label optionText;

    public void Hide() => resultObject.SetActive(false);

    public void SetCompletePromotionResult(int effectID)
    {
        optionText.Text = ForceLookups.EffectText((uint)effectID);
        resultObject.SetActive(true);
    }
}
