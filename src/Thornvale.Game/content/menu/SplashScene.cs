using System.Numerics;
using Thornvale.Frontend;
using Thornvale.Media.Art;
using Thornvale.Progress;

namespace Thornvale.Content.Menu;

/// <summary>The first scene: the studio's lantern, and then the logo files beside the game when
/// there are any, each in place of a splash.</summary>
public static class SplashScene
{
    public static string sceneName => Scenes.splash;

    public static readonly Color night = new(0.05f, 0.04f, 0.09f);

    public static void Build()
    {
        var camera = new GameObject("Main Camera").AddComponent<Camera>();
        camera.backgroundColor = night;
        var canvas = GameObject.CreateUI("Splashes");
        canvas.AddComponent<Canvas>();
        // the texts are read by the loader after this scene, so the studio's name is painted
        var studio = Splash(canvas.transform, "Studio", LogoArt.Studio(), new Vector2(450f, 360f));
        var game = Splash(canvas.transform, "Game", LogoArt.Title(false), new Vector2(840f, 300f));
        game.gameObject.SetActive(false);

        var controller = new GameObject("Splash").AddComponent<SplashController>();
        controller.splashes = new[] { studio.gameObject, game.gameObject };
        controller.splash = new[] { studio, game };
        controller.splashRect = new[] { (RectTransform)studio.transform, (RectTransform)game.transform };
        controller.time = 1.6f;
    }

    static Image Splash(Transform parent, string name, Sprite picture, Vector2 size) =>
        UiBuilder.Picture(parent, name, picture, new Vector2(0f, 20f), size);
}
