using System.Numerics;
using Thornvale.Frontend;
using Thornvale.Media.Art;
using Thornvale.Meta;
using Thornvale.Profile;
using Thornvale.Progress;
using Thornvale.Rules;
using Thornvale.Services;

namespace Thornvale.Content.Menu;

/// <summary>The start-up scene: the view of Thornvale under a veil, the game's logo and the loading
/// bar, while the loader sets the game up and the main menu is made ready. Painting the view here
/// means the menu opens on pictures already made.</summary>
public static class LoaderScene
{
    public static string sceneName => Scenes.loader;

    public static void Build()
    {
        var scene = new GameObject("Loader");
        var loader = scene.AddComponent<Loader>();
        var camera = new GameObject("Main Camera").AddComponent<Camera>();
        camera.orthographicSize = TableGeometry.cameraSize;
        camera.backgroundColor = SplashScene.night;
        MenuView.Build();

        var canvas = GameObject.CreateUI("Veil");
        canvas.AddComponent<Canvas>();
        var veil = UiBuilder.Picture(canvas.transform, "Veil", null, Vector2.Zero, Vector2.Zero);
        var rt = (RectTransform)veil.transform;
        rt.anchorMin = Vector2.Zero;
        rt.anchorMax = Vector2.One;
        veil.color = new Color(0.05f, 0.04f, 0.09f, 0.55f);
        var logo = UiBuilder.Picture(canvas.transform, "Logo", LogoArt.Title(false), new Vector2(0f, 90f), new Vector2(840f, 300f));
        var logos = logo.gameObject.AddComponent<LogoController>();
        logos.image = logo;
        logos.logos = MainMenuScene.Logos();

        loader.loading = LoadingPanel.Build(scene, shown: true, word: false).fLoad;
        loader.readTexts = Localizator.fSetLocalization;
        var trophies = scene.AddComponent<LoadTrophies>();
        trophies.trophies = TrophieData.LoadList();
        loader.prepareTrophies = trophies.fPrepareTrophies;
        loader.readProfile = ProfilerPreload.fFirstLoad;
    }
}
