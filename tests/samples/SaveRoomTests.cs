/*
 * Plays the save room through its keys, slot buttons, lamps and crate to show that each profile
 * holds its own state. ClickPost and PushCrate change the room, and Lit and the crate's position
 * tell what a load brought back. Choosing a profile does not reset the room, so the expected
 * values add up from one profile to the next.
 */
using Kiln.Core;

namespace Kiln.Tests;

public class SaveRoomTests
{
    [Fact]
    public void EachProfileKeepsItsOwnLampsAndCrateAndADeletedOneIsEmpty()
    {
        using TestWorld world = TestWorld.OfSample("save-room");
        world.Step(2);
        Assert.Equal(("Profile 2", "Empty"), (world.TextOf("Slot2/Text/Number"), world.TextOf("Slot2/Text/Date")));

        world.Tap(Key.Digit2);
        Assert.Equal("Playing on profile 2", world.TextOf("Desk/Current"));
        PushCrate(world);
        ClickPost(world, "Lamp2");
        world.Step(2);
        world.Tap(Key.S);
        world.Step(2);
        Assert.StartsWith("Saved at ", world.TextOf("Slot2/Text/Date"));
        Assert.Equal("Empty", world.TextOf("Slot1/Text/Date"));

        // The room carries over: lamp 2 is still out and the crate has been pushed once. Profile 3
        // is therefore saved with lamps 2 and 3 out and the crate at x = 2, against x = 0 in
        // profile 2.
        world.ClickOn("Slot3/Use");
        ClickPost(world, "Lamp3");
        PushCrate(world);
        world.ClickOn("Save");
        world.Step(2);

        // The room now looks as profile 3 left it, so lamp 3 lit again and the crate back at x = 0
        // can only come from profile 2's save.
        world.Tap(Key.Digit2);
        world.Tap(Key.L);
        world.Run(0.5);
        Assert.Equal((true, false, true), Lit(world));
        Near.Equal(new Vector3(0, 0.6f, -2), world.Find("Crate").Transform.Position);

        world.ClickOn("Slot3/Use");
        world.ClickOn("Load");
        world.Run(0.5);
        Assert.Equal((true, false, false), Lit(world));
        Near.Equal(new Vector3(2, 0.6f, -2), world.Find("Crate").Transform.Position);

        world.ClickOn("Slot2/Delete");
        Assert.Equal("Empty", world.TextOf("Slot2/Text/Date"));
        Assert.Null(SaveLoadManager.Instance.GetProfileInfo(2));
        Assert.NotNull(SaveLoadManager.Instance.GetProfileInfo(3));
    }

    [Fact]
    public void SAndLUseTheProfileThatThePanelNamesFromTheStart()
    {
        using TestWorld world = TestWorld.OfSample("save-room");
        world.Step(2);
        Assert.Equal("Playing on profile 1", world.TextOf("Desk/Current"));
        world.Tap(Key.S);
        world.Step(2);
        Assert.StartsWith("Saved at ", world.TextOf("Slot1/Text/Date"));
        // With no slot chosen, the save must land in the profile that the desk names and not in a
        // profile 0.
        Assert.Null(SaveLoadManager.Instance.GetProfileInfo(0));

        ClickPost(world, "Lamp1");
        world.Tap(Key.L);
        world.Run(0.5);
        Assert.Equal((true, true, true), Lit(world));
    }

    /// <summary>
    /// Aims 1.2 above the lamp's own position, so that the click meets the post and not its foot.
    /// </summary>
    static void ClickPost(TestWorld world, string lamp) =>
        world.Click(SceneCamera.Main!.WorldToScreen(world.Find(lamp).Transform.Position + new Vector3(0, 1.2f, 0)).AsVector2());

    static void PushCrate(TestWorld world)
    {
        world.Click(world.PointOf("Crate"));
        // Gives the crate time to finish its slide, so that a save or a second push starts from
        // rest.
        world.Run(0.6);
    }

    static (bool, bool, bool) Lit(TestWorld world) =>
        (world.Find("Lamp1/Bulb").IsActiveSelf, world.Find("Lamp2/Bulb").IsActiveSelf,
            world.Find("Lamp3/Bulb").IsActiveSelf);
}
