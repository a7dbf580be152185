/*
 * Says its message through SimpleMessageManager, giving Say one callback to show the text and one
 * to hide it.
 */
using System.Collections;

namespace Kiln.Messages;

public class ActionSimpleMessageShow : MessageAction
{
    protected override IEnumerator Run(SceneObject? invoker) => Say(
        show: text => SimpleMessageManager.Instance.ShowText(text, color),
        hide: static () => SimpleMessageManager.Instance.HideText());
}
