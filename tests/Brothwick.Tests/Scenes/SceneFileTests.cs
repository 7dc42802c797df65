/*
 * Loads scenes from YAML text written into a test world and checks the objects that come out, or
 * the error raised. The order in each test is to write the files, restart the world, and then load
 * the scene by name. One test builds a scene from a template with overrides and a cross-reference.
 * The other feeds in single mistakes and reads the message of the SceneFileException.
 */
using Brothwick.Platform.Physics;
using Brothwick.Platform.Scenes;
using Brothwick.Platform.Scenes.Files;
using Brothwick.Tests.Support;

namespace Brothwick.Tests.Scenes;

public class SceneFileTests
{
    /// <summary>
    /// The tag and the trigger flag are set only here and not in the scene that uses the template,
    /// so finding them on the loaded Goal shows that an override keeps what it doesn't mention.
    /// </summary>
    private const string Template = """
        object:
          name: Cup
          components:
            - Body2D: { _gravityScale: 0 }
          children:
            - name: Goal
              tag: GoalPoint
              position: [0, -0.6]
              components:
                - BoxCollider2D: { _isTrigger: true, _size: [1.25, 1] }
        """;

    [Fact]
    public void ATemplateInstanceOverridesDeepFieldsAndReferencesResolveAfterTheTreeIsBuilt()
    {
        using var world = new TestWorld();
        world.WriteFile("Props/Cup.yaml", Template);
        // The scene's Goal is matched to the template's Goal by name and gives only a new size, so
        // the size goes from 1.25 by 1 to 2 by 1. Peg refers to the cup by its new name, Cylinder,
        // not by the template's name, Cup.
        world.WriteFile(
            "Scenes/Stage.yaml",
            """
            # one cup and a joint pointing at it
            objects:
              - template: Props/Cup
                name: Cylinder
                position: [1, -3]
                children:
                  - name: Goal
                    components:
                      - BoxCollider2D: { _size: [2, 1] }
              - name: Peg
                components:
                  - Body2D: {}
                  - HingeJoint2D: { _connectedBody: "@Cylinder" }
            """
        );
        world.Restart();
        SceneDirector.LoadNow("Stage", false);
        var cup = SceneObject.Find("Cylinder")!;
        Assert.Equal(new Vector3(1, -3, 0), cup.Transform.Position);
        var goal = cup.Transform.Find("Goal")!;
        Assert.Equal("GoalPoint", goal.SceneObject.Tag);
        Assert.Equal(new Vector2(2, 1), goal.SceneObject.GetComponent<BoxCollider2D>()!.Size);
        Assert.True(goal.SceneObject.GetComponent<BoxCollider2D>()!.IsTrigger);
        var joint = SceneObject.Find("Peg")!.GetComponent<HingeJoint2D>()!;
        Assert.Same(cup.GetComponent<Body2D>(), joint.ConnectedBody);
    }

    [Theory]
    [InlineData("- name: A\n    components:\n      - NoSuchThing: {}", "unknown component 'NoSuchThing'")]
    [InlineData("- name: A\n    components:\n      - Body2D: { _noField: 1 }", "has no field '_noField'")]
    [InlineData("- name: A\n    components:\n      - HingeJoint2D: { _connectedBody: \"@Missing\" }", "no object at \"@Missing\"")]
    [InlineData("- name: A\n    components:\n      - SpriteRenderer: { _sprite: Nowhere/none }", "no Sprite at \"Nowhere/none\"")]
    public void AnUnknownNameIsAnErrorThatNamesTheFileAndLine(string body, string message)
    {
        using var world = new TestWorld();
        // The two spaces added here indent only the first line of the body. Its later lines bring
        // their own four, which puts "components" level with "name" inside the list item.
        world.WriteFile("Scenes/Bad.yaml", "objects:\n  " + body + "\n");
        world.Restart();
        var e = Assert.Throws<SceneFileException>(() => SceneDirector.LoadNow("Bad", false));
        Assert.Contains("Bad.yaml:", e.Message);
        Assert.Contains(message, e.Message);
    }
}
