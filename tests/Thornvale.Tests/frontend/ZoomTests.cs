/*
 * Checks how a zoom moves its target in depth, when it ends and what carries over to the next
 * scene. BuildMenu makes a scene with one target, one controller and an inactive hiders object,
 * and keeps them in fields; calling it again replaces all three. Tests then start the zoom with
 * \"+\" for in or \"-\" for out and step the host to watch the position.
 */
using System.Numerics;
using Thornvale.Frontend;
using Xunit;

namespace Thornvale.Tests.Frontend;

public class ZoomTests : HostFixture
{
    ZoomController zoom = null!;
    ZoomTarget picture = null!;
    GameObject hiders = null!;

    void BuildMenu(Vector3 start, Vector3 finish)
    {
        LoadScene("Menu", () =>
        {
            var go = new GameObject("Picture");
            go.transform.localPosition = start;
            picture = go.AddComponent<ZoomTarget>();
            picture.target = go;
            picture.start = start;
            picture.finish = finish;
            picture.time = 4f;
            hiders = new GameObject("Hiders");
            hiders.SetActive(false);
            zoom = new GameObject("Zoom").AddComponent<ZoomController>();
            zoom.targets = new[] { picture };
            zoom.time = 0.5f;
            zoom.hiders = hiders;
        });
        // the scene starts on the frame after it is built
        host.Step();
    }

    [Fact]
    public void A_zoom_in_eases_out_and_ends_exactly_at_the_finish_with_the_hiders_up_for_a_while()
    {
        BuildMenu(new Vector3(0f, 0f, 0f), new Vector3(0f, 0f, 8f));
        // The speed is the depth to cover divided by the target's time: 8 / 4 = 2.
        Assert.Equal(2f, picture.speed);
        zoom.fZoom("+");
        Assert.True(hiders.activeSelf);
        var steps = new List<float>();
        float last = 0f;
        // Stops when the target drops its flag; the limit of 400 frames keeps a zoom that never
        // ends from hanging the test.
        for (int i = 0; i < 400 && picture.isZoom; i++)
        {
            host.Step();
            float z = picture.transform.position.Z;
            steps.Add(z - last);
            last = z;
        }
        Assert.Equal(new Vector3(0f, 0f, 8f), picture.transform.position);
        Assert.False(picture.isZoom);
        // each step is the depth divided by a count that grows by one a frame
        Assert.Equal(2f, steps[0], 3);
        // The count starts at the target's time of 4, so the first step is 8 / 4 = 2 and the
        // second 8 / 5 = 1.6.
        Assert.Equal(8f / 5f, steps[1], 3);
        Assert.True(hiders.activeSelf);
        // The hiders outlast the movement and go down by the controller's own time of 0.5 s.
        host.Advance(0.5f);
        Assert.False(hiders.activeSelf);
    }

    [Fact]
    public void A_target_that_differs_only_across_never_moves_and_a_zoom_out_stays_flagged_at_the_start()
    {
        BuildMenu(new Vector3(0f, 0f, 5f), new Vector3(3f, 1f, 5f));
        // Start and finish share the depth 5, so the speed is 0 / 4 = 0 and the differences of 3
        // and 1 across are never covered.
        Assert.Equal(0f, picture.speed);
        zoom.fZoom("+");
        host.Steps(30);
        Assert.Equal(new Vector3(0f, 0f, 5f), picture.transform.position);

        picture.transform.localPosition = picture.start;
        zoom.fZoom("-");
        host.Steps(5);
        Assert.True(picture.isZoom);
    }

    [Fact]
    public void After_a_zoom_the_menu_opens_zoomed_in_and_zooms_back_out()
    {
        BuildMenu(new Vector3(0f, 0f, 0f), new Vector3(0f, 0f, 6f));
        zoom.fZoom("+");
        // The zoom flag is static and outlives the first scene, so the new target starts with the
        // key \"-\" and moves back to depth 0.
        BuildMenu(new Vector3(0f, 0f, 0f), new Vector3(0f, 0f, 6f));
        Assert.True(ZoomController.isZoom);
        Assert.Equal("-", picture.key);
        Assert.True(host.RunUntil(() => picture.transform.position.Z == 0f, 10f));
    }
}
