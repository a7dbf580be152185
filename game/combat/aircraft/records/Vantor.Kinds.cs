public sealed partial class Vantor
{
    /// <summary>Who flies: the mode machine, or a person at the keyboard.</summary>
    public enum Control { AI, PC }

    /// <summary>A transport only ever follows its route.</summary>
    public enum Type { JetFigther, Transport, Helicopter }

    public enum Mode { Idle, Waypoint, Combat, Turn, TakeOff, Land, EngineOff }

    /// <summary>Another aircraft is dynamic; anything else is static.</summary>
    public enum TargetType { None, Static, Dynamic }

    public enum @weapon { None, Gun, Rockets, Missiles, Bombs }

    public enum RotorAngle { X, Y, Z }

    public enum Rays { No, Yes }

    public enum TargetBehavior { Static, Moving, Flying }
}
