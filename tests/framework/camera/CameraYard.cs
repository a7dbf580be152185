/*
 * Builds the scene that the camera tests share and gives them short ways to reach its objects, run
 * its script and move the mouse. The motor, script and extra objects come in as YAML text and are
 * loaded with the fixed cast, after which one step lets the camera take its first pose. Tests
 * dispose of the yard, which disposes of its world.
 */
using Kiln.Camera;
using Kiln.Core;

namespace Kiln.Tests;

/// <summary>A player at (10, 0, 0), a camera that follows "Motor" without lag, and a fixed motor "Other".</summary>
sealed class CameraYard : IDisposable
{
    /// <summary>
    /// The motor text goes inside a mapping, the script must be a YAML list, and the extra text
    /// must hold whole top-level items, since it is appended to the scene's list.
    /// </summary>
    public CameraYard(string motor, string script = "[]", string more = "", bool touch = false)
    {
        World = new TestWorld(new WorldSettings { Touch = touch }).Load($$"""
            - { name: Hero, position: [10, 0, 0], components: [HookPlayer, BoxCollider: { size: 4 }] }
            - name: Eye
              components:
                - SceneCamera
                - HookCamera
                - CameraController:
                    { currentCameraMotor: Motor, cameraSmoothTime: { positionDuration: 0, rotationDuration: 0 } }
            - name: Motor
              components: [CameraMotor: { isMainCameraMotor: true, cameraMotorType: { {{motor}} } }]
            - name: Other
              position: [0, 8, 0]
              rotation: [0, 90, 0]
              components: [CameraMotor, CameraMotorTypeFixed: { setCameraProperties: true, fieldOfView: 20 }]
            - { name: Script, components: [Actions: {{script}}] }
            {{more}}
            """);
        World.Step();
    }

    public TestWorld World { get; }

    public Transform Hero => World.Find("Hero").Transform;

    public Transform Eye => World.Find("Eye").Transform;

    public CameraController Controller => World.Find<CameraController>("Eye");

    /// <summary>
    /// Passes the Script object as invoker, so moving it changes what steps aimed at the invoker
    /// refer to.
    /// </summary>
    public void RunScript() => World.Find<Actions>("Script").Execute(World.Find("Script"));

    public void MoveMouse(float right, float up)
    {
        // Arguments are in axis units; dividing by the pixel factor makes the input arrive as
        // exactly these numbers. The second that follows lets a smoothed view settle.
        World.Feed.Motion = new Vector2(right, up) / Input.AxisPerPixel;
        World.Step();
        World.Run(1);
    }

    public void Dispose() => World.Dispose();
}
