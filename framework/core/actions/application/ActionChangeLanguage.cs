/*
 * Switches the game to the chosen language through the shared localization manager.
 */
using Kiln.Localization;

namespace Kiln.Core;

public sealed class ActionChangeLanguage : InstantAction
{
    [Shorthand]
    public Language language;

    protected override void Run(SceneObject? invoker) => LocalizationManager.Instance.ChangeLanguage(language);
}
