namespace Brindle;

/// <summary>Switches objects and sends messages when it is triggered.</summary>
public sealed class ActionEvents : Component
{
    /// <summary>Which call sets it off. <see cref="TriggerAction"/> serves every mode but <c>None</c>.</summary>
    public Receiver modeReceiver = Receiver.All;

    public bool disableOnComplete;
    public bool dontDisableThis;
    public bool runOnce;
    public Actions actions = new();

    public enum Receiver { None, All, WhenEnabled, Trigger, TriggerA, TriggerB, AnimTrigger }

    public void TriggerAction()
    {
        if (Enabled && modeReceiver != Receiver.None) run();
    }

    public void Trigger() => Receive(Receiver.Trigger);

    public void TriggerA() => Receive(Receiver.TriggerA);

    public void TriggerB() => Receive(Receiver.TriggerB);

    /// <summary>For the events of animation clips.</summary>
    public void animTrigger() => Receive(Receiver.AnimTrigger);

    public void run()
    {
        if (actions.Run(SceneObject)) disableOnComplete = !dontDisableThis;
        if (runOnce) Enabled = false;
        if (disableOnComplete) SceneObject.SetActive(false);
    }

    protected override void WhenEnabled() => Receive(Receiver.WhenEnabled);

    void Receive(Receiver call)
    {
        if (modeReceiver == call) TriggerAction();
    }

    public sealed class Actions
    {
        public SceneObject?[] disableObjs = [];
        public SceneObject?[] enableObjs = [];
        public SceneObject?[] toggleObjs = [];
        public bool sendTrigger;
        public SceneObject?[] triggerTargets = [];
        public bool sendMsg;
        public string stringMsg = "";
        public string argument = "";
        public List<SceneObject?> sendMsgTargets = [];

        /// <returns>Whether the acting object is among those to switch off, which is left to the caller.</returns>
        internal bool Run(SceneObject self)
        {
            bool includesSelf = Reaction.Switch(self, disableObjs, enableObjs, toggleObjs);
            if (sendTrigger) Reaction.Send(triggerTargets, nameof(Trigger));
            if (sendMsg) Reaction.Send(sendMsgTargets, stringMsg, argument);
            return includesSelf;
        }
    }
}
