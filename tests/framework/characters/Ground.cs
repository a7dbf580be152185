/*
 * Builds the yard that the character tests share and adds shorthands for its hero and its action
 * list. Open loads the scene and lets it settle, Hero looks the character up afresh, and Perform
 * plays the list on Script.
 */
using Kiln.Characters;
using Kiln.Core;

namespace Kiln.Tests;

/// <summary>A floor, a platform too high to climb, a camera, and a hero at the origin.</summary>
static class Ground
{
    /// <summary>
    /// The arguments are pasted into the scene text: hero is the mapping given to PlayerCharacter,
    /// and others must hold whole list entries starting with a dash.
    /// </summary>
    public static TestWorld Open(string actions = "[]", string hero = "{}", string others = "")
    {
        var world = new TestWorld(
            new WorldSettings { Folders = ContentFolders.Over(Path.Combine(ContentFolders.Samples, "yard")) });
        world.Load($$"""
            - { name: Eye, components: [SceneCamera, HookCamera] }
            - name: Floor
              components: [BoxCollider: { centre: [0, -0.5, 0], size: [20, 1, 20] }, NavigationMesh: { size: 20 }]
            - { name: Platform, position: [0, 1.5, 7], components: [BoxCollider: { size: [4, 3, 4] }] }
            - { name: Hero, from: figures/hero, components: [PlayerCharacter: {{hero}}] }
            - { name: Script, components: [Actions as list: {{actions}}] }
            {{others}}
            """).Run(0.6);
        return world;
    }

    extension(TestWorld world)
    {
        public Character Hero => world.Find<Character>("Hero");

        /// <summary>Runs the scene's actions to their end.</summary>
        public void Perform()
        {
            var actions = world.Find<Actions>("Script");
            actions.Execute();
            // Ten seconds is the limit, so a stuck list fails here with a message.
            Assert.True(world.RunUntil(() => !actions.List.isExecuting, 10), "The list never ends");
        }
    }
}
