/*
 * Fires on each landing that the character's onLand reports.
 */
using Kiln.Characters;

namespace Kiln.Core;

public sealed class IgniterOnLand : CharacterIgniter<float>
{
    public VariableProperty storeVerticalSpeed = new();

    protected override Notification<float> Source(Character subject) => subject.onLand;

    protected override bool Accepts(float verticalSpeed, SceneObject? subject)
    {
        // Stored before the trigger fires, so that its items can read this landing's speed.
        storeVerticalSpeed.Set(verticalSpeed, subject);
        return true;
    }
}
