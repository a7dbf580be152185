/*
 * Keeps the mixer graph that poses the model in step with two lists, one of states and one of
 * gestures. Whatever is added goes into both its list and the graph, at matching places, after the
 * item that it follows has been told how long to last. CharacterAnimator calls Update each frame,
 * which advances the fades and drops what has finished. Stopping only starts a fade, so a stopped
 * item stays in both until a later Update.
 */
using static Kiln.Characters.PlayableGesture;

namespace Kiln.Characters;

/// <summary>
/// A character's pose: its base controller, the states over that, layer by layer, and the gestures on top.
/// </summary>
public sealed class CharacterAnimation
{
    public enum Layer { Layer1, Layer2, Layer3 }

    const string NoController = "No Runtime Controller found in Character Animation";

    readonly CharacterAnimator characterAnimator;

    /// <summary>Its inputs are the base controller, then <see cref="states"/>, then <see cref="gestures"/>.</summary>
    readonly MixerNode graph = new();

    /// <summary>By rising layer, and oldest first within one.</summary>
    readonly List<PlayableState> states = [];

    /// <summary>Oldest first.</summary>
    readonly List<PlayableGesture> gestures = [];

    /// <summary>
    /// The last controller that was given, kept so that null can start it again.
    /// </summary>
    AnimatorController? runtimeController;

    public CharacterAnimation(CharacterAnimator characterAnimator, CharacterState? defaultState)
    {
        this.characterAnimator = characterAnimator;
        // A default state whose own controller is null does not fall back on the model's: Setup
        // then throws.
        ChangeRuntimeController(
            defaultState != null ? defaultState.GetRuntimeAnimatorController() : characterAnimator.Model?.controller);
    }

    /// <summary>
    /// Setup puts the base controller first, and nothing else is inserted before it.
    /// </summary>
    float BaseTime => graph.Inputs[0].Node.Time;

    /// <summary>Starts afresh, without states or gestures.</summary>
    public void Setup()
    {
        // This comes before the clearing, so a missing controller throws with the lists and graph
        // untouched.
        var basis = new ControllerNode(runtimeController ?? throw new InvalidOperationException(NoController));
        states.Clear();
        gestures.Clear();
        graph.Inputs.Clear();
        graph.Inputs.Add(new MixerInput(basis));
        // The graph is tied to the model of this moment, so a changed model needs Setup to run
        // again.
        characterAnimator.Model?.Graph = graph;
    }

    /// <param name="controller">Null starts afresh with the same one.</param>
    public void ChangeRuntimeController(AnimatorController? controller)
    {
        runtimeController = controller ?? runtimeController;
        Setup();
    }

    public void OnDestroy() => characterAnimator.Model?.Graph = null;

    public void Update()
    {
        Update(states);
        Update(gestures);
    }

    /// <summary>Cuts off the gestures that are playing.</summary>
    public void PlayGesture(AnimationClip clip, BoneMask? avatarMask, float fadeIn, float fadeOut, float speed)
    {
        // Gestures are the tail of the inputs. With the base, two states and one gesture, this
        // removes one input from index 3. It needs the count, so it comes before the list is
        // cleared.
        graph.Inputs.RemoveRange(graph.Inputs.Count - gestures.Count, gestures.Count);
        gestures.Clear();
        CrossFadeGesture(clip, avatarMask, fadeIn, fadeOut, speed);
    }

    public void CrossFadeGesture(AnimationClip clip, BoneMask? avatarMask, float fadeIn, float fadeOut, float speed) =>
        Add(new PlayableGestureClip(clip, avatarMask, fadeIn, fadeOut, speed));

    public void CrossFadeGesture(
        AnimatorController controller, BoneMask? avatarMask, float fadeIn, float fadeOut, float speed,
        params Parameter[] parameters) =>
        Add(new PlayableGestureRTC(controller, avatarMask, fadeIn, fadeOut, speed, parameters));

    public void StopGesture(float fadeOut)
    {
        foreach (PlayableGesture gesture in gestures) gesture.Stop(fadeOut);
    }

    public void SetState(
        AnimationClip clip, BoneMask? avatarMask, float weight, float transition, float speed, int layer) =>
        Add(new PlayableStateClip(clip, avatarMask, layer, transition, speed, weight), startTime: 0);

    /// <summary>
    /// Making the state may already add its entering gesture to the graph. The order still holds,
    /// as states are inserted ahead of the gestures.
    /// </summary>
    public void SetState(
        CharacterState state, BoneMask? avatarMask, float weight, float transition, float speed, int layer,
        params Parameter[] parameters) =>
        Add(new PlayableStateCharacter(state, this, avatarMask, layer, transition, speed, weight, parameters),
            BaseTime);

    /// <param name="syncTime">Starts it as far in as the base controller is.</param>
    public void SetState(
        AnimatorController controller, BoneMask? avatarMask, float weight, float transition, float speed, int layer,
        bool syncTime, params Parameter[] parameters) =>
        Add(new PlayableStateRTC(controller, avatarMask, layer, transition, speed, weight, parameters),
            syncTime ? BaseTime : 0);

    public void ResetState(float time, int layer)
    {
        foreach (PlayableState state in StatesOn(layer))
        {
            // This may add a gesture but leaves the list of states as it is, so the loop over them
            // stays valid.
            state.OnExitState();
            state.Stop(time);
        }
    }

    public void ChangeStateWeight(int layer, float weight)
    {
        foreach (PlayableState state in StatesOn(layer)) state.SetWeight(weight);
    }

    /// <summary>During a transition, the state that is going.</summary>
    public CharacterState? GetState(int layer) => StatesOn(layer).FirstOrDefault()?.CharacterState;

    /// <summary>
    /// A lazy query over the live list: do not add or remove states while looping over it.
    /// </summary>
    IEnumerable<PlayableState> StatesOn(int layer) => states.Where(state => state.Layer == layer);

    void Add(PlayableGesture gesture)
    {
        // Must run before the new gesture is added, or it would stretch itself. With 0.05 seconds
        // left and a fade of 0.15, the old one freezes for 0.15 seconds.
        gestures.LastOrDefault()?.StretchDuration(gesture.fadeIn);
        gestures.Add(gesture);
        graph.Inputs.Add(gesture.Input);
    }

    void Add(PlayableState state, float startTime)
    {
        // The layer's newest state is given just the time of the fade, so it stays underneath
        // until the new one covers it.
        StatesOn(state.Layer).LastOrDefault()?.StretchDuration(state.fadeIn);
        state.Input.Node.Time = startTime;
        // Counts the states that go below it. For layers 0, 0, 2 and a new 1, the index is 2, and
        // the graph's is 3, after the base.
        int index = states.Count(other => other.Layer <= state.Layer);
        states.Insert(index, state);
        graph.Inputs.Insert(1 + index, state.Input);
    }

    void Update<T>(List<T> playing) where T : PlayableBase
    {
        // Goes backwards, so that removing an item does not shift those still to be visited.
        for (int i = playing.Count - 1; i >= 0; i--)
        {
            if (!playing[i].Update()) continue;
            graph.Inputs.Remove(playing[i].Input);
            playing.RemoveAt(i);
        }
    }
}
