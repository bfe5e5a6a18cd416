namespace Quorvane.Desktop.Tests.Graphics;

/// <summary>A knight away from everything else, seen by a camera that draws into a texture for the UI.</summary>
internal static class KnightStage
{
    public static RenderTexture Create(int side) => UiStage.Template($$"""
        position: [100, 0, 0]
        children:
          Knight: { extends: SampleKnight, rotation: [0, 160, 0] }
          Lens:
            position: [0, 2, -7]
            rotation: [8, 0, 0]
            Camera: { fieldOfView: 22, target: { width: {{side}}, height: {{side}} }, background: "#00000000" }
        """).Instantiate().GetInChildren<Camera>()!.Target!;
}
