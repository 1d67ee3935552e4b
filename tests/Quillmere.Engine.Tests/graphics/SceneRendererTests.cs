/*
 * Draws small scenes through SceneRenderer and checks the draw list it fills: batches, commands,
 * vertex order, memory use and threads. CaveRoom builds the lit rock room that five of the tests
 * share, and Posts builds a row of unmoving sprites that Apply then alters in one named way. Tests
 * that care about the picture pass the list on to SoftwareRaster and read its pixels; the others
 * compare vertices or counts directly. Building a scene restarts process-wide state, so a scene is
 * never built while another is being drawn.
 */
using System.Numerics;
using Quillmere.Engine;

namespace Quillmere.Engine.Tests.Graphics;

public class SceneRendererTests
{
    /// <summary>
    /// The default background of CaveRoom. The seam test looks for exactly this value, so any pixel
    /// that still has it was left uncovered.
    /// </summary>
    static readonly Color Magenta = new(1, 0, 1);

    /// <summary>A cave room of the game's rock: floor, walls, a ledge, a lantern with its light and sparks.</summary>
    static Scene CaveRoom(float cameraSize = 4.8f, bool lit = true, int sprites = 1, Color? background = null)
    {
        // The camera size is half the height of the view in units, so the default 4.8 in a picture
        // 270 pixels high gives 270 / 9.6 = 28.125 pixels to the unit.
        var atlas = GraphicsWorld.ContentAtlas;
        return GraphicsWorld.Build(scene =>
        {
            var cam = GraphicsWorld.AddCamera(scene, new Vector2(8.3f, 4.1f), cameraSize);
            cam.Background = background ?? Magenta;
            var rock = RuleTile.Terrain("rock", atlas.Variants);
            var map = scene.Create("Map").Add<TileMap>();
            map.Fill(new(-40, -10), new(80, 0), rock);
            map.Fill(new(-40, 1), new(0, 30), rock);
            map.Fill(new(17, 1), new(80, 30), rock);
            map.Fill(new(10, 3), new(13, 4), rock);
            map.Fill(new(12, 5), new(13, 6), rock);
            map.Fill(new(-40, 10), new(80, 30), rock);
            for (var i = 0; i < sprites; i++)
            {
                var lantern = scene.Create("Lantern", new Vector3(4 + i * 0.5f, 4, 0)).Add<SpriteRenderer>();
                lantern.Sprite = atlas["prop/lantern"];
                lantern.SortingLayer = "Mob";
            }
            var light = scene.Create("Light", new Vector3(4, 3.3f, 0)).Add<Light2D>();
            light.Color = new Color(1f, 0.8f, 0.55f);
            light.Radius = 6;
            light.Falloff = atlas["light/lamp"];
            var sparks = scene.Create("Sparks", new Vector3(11.5f, 7, 0)).Add<ParticleSystem>();
            sparks.Sprite = atlas["fx/spark"];
            sparks.Material = Material.Additive;
            sparks.SortingLayer = "Chara Projectile";
            sparks.Speed = (1f, 3f);
            sparks.Angle = 40;
            sparks.Gravity = 0.3f;
            sparks.Size = (0.2f, 0.35f);
            sparks.Lifetime = (0.5f, 1f);
            sparks.ColorOverLife = ColorGradient.FadeOut(Color.White);
            sparks.Emit(30);
            // The shortest lifetime is 0.5 seconds, so after 0.2 all 30 emitted sparks are still
            // alive and have spread out from their source.
            sparks.Advance(0.2f);
            var graphics = SceneGraphics.Of(scene);
            graphics.Ambient = new Color(0.3f, 0.27f, 0.36f);
            graphics.LightingEnabled = lit;
        });
    }

    [Fact]
    public void ATiledRoomWithSpritesAndParticlesDrawsInAFewBatches()
    {
        // Twenty lanterns half a unit apart stand at x = 4 to 13.5, so a renderer that began a
        // batch for each sprite would go far over the limit of 4.
        var scene = CaveRoom(sprites: 20);
        var list = GraphicsWorld.Draw(scene, 480, 270);
        // Tiles and sprites share the atlas; the sparks add; the light pass brings its own.
        Assert.InRange(list.TriangleBatches, 1, 4);
        // At four vertices to a quad, a vertex count no higher than TileCount means that at most a
        // quarter as many quads are drawn as the map has tiles.
        var map = scene.FindFirst<TileMap>()!;
        // Only the chunks in view are drawn: far less than the whole map.
        Assert.InRange(list.VertexCount, 100, map.TileCount * 4 / 4);
        Assert.Equal([DrawCommandKind.BeginLight, DrawCommandKind.EndLight],
            list.Commands.Select(c => c.Kind).Where(k => k != DrawCommandKind.Triangles));
    }

    [Theory]
    [InlineData(4.8f, 480, 270)]
    [InlineData(4.37f, 512, 300)]
    [InlineData(5.91f, 333, 217)]
    public void NoSeamOpensBetweenTilesAtAnyZoom(float size, int width, int height)
    {
        // Lighting is off because the light pass multiplies every pixel: a gap would then show a
        // darkened magenta, which no longer equals Magenta and would slip past the check.
        var scene = CaveRoom(size, lit: false);
        var cam = scene.FindFirst<Camera>()!;
        for (var step = 0; step < 5; step++)
        {
            // The moves add up and are no whole number of pixels, so the tile edges fall at a
            // different place between pixel centres in each of the five steps. The first picture
            // is already shifted.
            cam.Transform.Position += new Vector3(0.137f, 0.071f, 0);
            var raster = SoftwareRaster.Render(GraphicsWorld.Draw(scene, width, height));
            var map = scene.FindFirst<TileMap>()!;
            for (var y = 0; y < height; y++)
                for (var x = 0; x < width; x++)
                {
                    // Raster rows count down from the top while screen points count up from the
                    // bottom. With a height of 270, the centre of row 0 is therefore at 269.5.
                    var world = cam.ScreenToWorld(new Vector2(x + 0.5f, height - y - 0.5f));
                    var cell = map.WorldToCell(world);
                    // Inside a cell that has solid rock on every side, the background must never show.
                    var solid = true;
                    // The cell itself is among the nine tested. One missing neighbour rules the
                    // pixel out, because rock beside open space may rightly let the background
                    // through.
                    for (var dy = -1; dy <= 1; dy++)
                        for (var dx = -1; dx <= 1; dx++)
                            solid &= map.HasTile(cell + new Vector2Int(dx, dy));
                    if (solid)
                        Assert.NotEqual(Magenta, raster[x, y]);
                }
            // One picture for each size is enough to look at, so the four later steps are not
            // saved.
            if (step == 0)
                GraphicsWorld.Save(raster, $"seams-{size}");
        }
    }

    [Fact]
    public void TheLightPassDarkensTheRoomExceptAroundTheLamp()
    {
        var dark = new Color(0.05f, 0.04f, 0.07f);
        var scene = CaveRoom(background: dark);
        var lit = SoftwareRaster.Render(GraphicsWorld.Draw(scene, 480, 270));
        var unlit = SoftwareRaster.Render(GraphicsWorld.Draw(CaveRoom(lit: false, background: dark), 480, 270));
        GraphicsWorld.Save(lit, "cave-room");
        GraphicsWorld.Save(unlit, "cave-room-unlit");
        var cam = scene.FindFirst<Camera>()!;
        // Gives the share of its unlit brightness that a world point keeps, by dividing the
        // channel sums of the same pixel in both pictures. The point must lie in view and must not
        // be black in the unlit picture.
        float Kept(float x, float y)
        {
            var p = cam.WorldToScreen(new Vector3(x, y, 0));
            // WorldToScreen counts up from the bottom edge, so a height of 0 becomes row 269, the
            // last one of the raster.
            var (px, py) = ((int)p.X, 270 - 1 - (int)p.Y);
            return (lit[px, py].R + lit[px, py].G + lit[px, py].B) / (unlit[px, py].R + unlit[px, py].G + unlit[px, py].B);
        }
        // Beside the lamp the rock keeps most of its colour; beyond the light's reach only the ambient share is left.
        Assert.InRange(Kept(4.2f, 0.4f), 0.6f, 1f);
        // This point is about 8.5 units from the light, whose radius is 6. The ratio is then a mix
        // of the ambient channels 0.3, 0.27 and 0.36, weighted by the rock's colour, and so falls
        // between 0.27 and 0.36.
        Assert.InRange(Kept(12.5f, 3.5f), 0.25f, 0.36f);
    }

    [Fact]
    public void SortedByLayerThenOrderThenDepth()
    {
        var tex = new Texture("t", 4, 4);
        var sprite = new Sprite("s", tex, new RectInt(0, 0, 4, 4), new(0.5f, 0.5f));
        var scene = GraphicsWorld.Build(s =>
        {
            GraphicsWorld.AddCamera(s, Vector2.Zero);
            void Add(string name, string layer, int order, float z, Color color)
            {
                var r = s.Create(name, new Vector3(0, 0, z)).Add<SpriteRenderer>();
                r.Sprite = sprite;
                r.SortingLayer = layer;
                r.SortingOrder = order;
                r.Color = color;
            }
            // The red value names each sprite in the vertices. They are added in the reverse of
            // the expected order, so drawing them as created would fail.
            Add("front", "Mob", 0, 0, new Color(0.1f, 0, 0));
            Add("back", "Map", 5, -3, new Color(0.2f, 0, 0));
            Add("near", "Map", 1, -1, new Color(0.3f, 0, 0));
            Add("far", "Map", 1, 2, new Color(0.4f, 0, 0));
        });
        var list = GraphicsWorld.Draw(scene, 64, 64);
        // Each sprite is one quad, so every fourth vertex stands for one sprite in drawing order.
        // The layer decides first (Mob after Map), then the order (5 after 1), then depth, with
        // the larger z drawn first: 2 before -1.
        var order = Enumerable.Range(0, list.VertexCount / 4).Select(i => list.Vertices[i * 4].Color.R).ToArray();
        Assert.Equal([0.4f, 0.3f, 0.2f, 0.1f], order);
    }

    /// <summary>
    /// A camera at the origin, a lamp post in view and a row of posts beyond it under one holder, off to the right
    /// with a banner that changes: still sprites, all of them, once drawn for long enough.
    /// </summary>
    static Scene Posts(Action<Scene> change)
    {
        var tex = new Texture("t", 64, 64);
        var post = new Sprite("post", tex, new RectInt(0, 0, 8, 16), new(0.5f, 0));
        var wide = new Sprite("wide", tex, new RectInt(8, 0, 32, 8), new(0.5f, 0.5f));
        return GraphicsWorld.Build(s =>
        {
            GraphicsWorld.AddCamera(s, Vector2.Zero);
            s.Create("Near", new Vector3(1, 0, 0)).Add<SpriteRenderer>().Sprite = post;
            // The children's positions are relative to the row, so the posts stand at x = 30, 35
            // and so on up to 85, and moving the holder moves all twelve at once.
            var row = s.Create("Row", new Vector3(30, 0, 0));
            for (var i = 0; i < 12; i++)
                row.CreateChild("Post " + i, new Vector3(i * 5, -2, 0)).Add<SpriteRenderer>().Sprite = post;
            var banner = s.Create("Banner", new Vector3(-3, 3, 0)).Add<SpriteRenderer>();
            banner.Sprite = post;
            banner.DrawMode = SpriteDrawMode.Tiled;
            banner.Size = new Vector2(2, 1);
            s.Create("Wide", new Vector3(0, -4, 0)).Add<SpriteRenderer>().Sprite = wide;
            // Far to the left: tiled, and plain but sized, which a change can stretch into view.
            var farTiled = s.Create("Far tiled", new Vector3(-40, 0, 0)).Add<SpriteRenderer>();
            (farTiled.Sprite, farTiled.DrawMode, farTiled.Size) = (post, SpriteDrawMode.Tiled, new Vector2(2, 1));
            var farPlain = s.Create("Far plain", new Vector3(-40, 2, 0)).Add<SpriteRenderer>();
            (farPlain.Sprite, farPlain.Size) = (post, new Vector2(100, 1));
            // Runs last, when every named object exists, so that Apply can find them while the
            // scene is still being built.
            change(s);
        });
    }

    /// <summary>
    /// Each name must match a case in Apply, except "none", which falls through the switch and
    /// leaves the scene alone as the baseline.
    /// </summary>
    public static TheoryData<string> Changes => ["none", "row in view", "near out of view", "picture", "size", "mode", "off", "parent", "flip"];

    /// <summary>
    /// Makes one change to a Posts scene. It serves both a scene that has been drawn for long and
    /// one still being built, so it may rely only on the object names.
    /// </summary>
    static void Apply(Scene s, string change)
    {
        var tex = s.FindByName("Banner")!.Get<SpriteRenderer>()!.Sprite!.Texture;
        switch (change)
        {
            // The posts now start at x = -20, which puts the fifth one at x = 0 in the middle of
            // the view.
            case "row in view": s.FindByName("Row")!.Transform.Position = new Vector3(-20, 0, 0); break;
            case "near out of view": s.FindByName("Near")!.Transform.LocalPosition = new Vector3(0, 40, 0); break;
            // Hung 24 units left of its foot, the first post of the row reaches into view.
            case "picture": s.FindByName("Post 0")!.Get<SpriteRenderer>()!.Sprite = new Sprite("reaching", tex, new RectInt(0, 0, 64, 16), new(6, 0)); break;
            // Centred on x = -40, a width of 100 reaches from -90 to 10 and so across the view.
            case "size": s.FindByName("Far tiled")!.Get<SpriteRenderer>()!.Size = new Vector2(100, 1); break;
            // This sprite already has a width of 100, which counts once it is tiled: it then spans
            // x = -90 to 10 too.
            case "mode": s.FindByName("Far plain")!.Get<SpriteRenderer>()!.DrawMode = SpriteDrawMode.Tiled; break;
            case "off": s.FindByName("Near")!.Get<SpriteRenderer>()!.Enabled = false; break;
            // Without keepWorld the post keeps its local x of 55, so under Near at x = 1 it jumps
            // from 85 to 56.
            case "parent": s.FindByName("Post 11")!.Transform.SetParent(s.FindByName("Near")!.Transform, keepWorld: false); break;
            case "flip": s.FindByName("Near")!.Get<SpriteRenderer>()!.FlipX = true; break;
        }
    }

    [Theory]
    [MemberData(nameof(Changes))]
    public void SpritesFiledAsStillDrawAsIfDrawnAfresh(string change)
    {
        var settled = Posts(_ => { });
        var list = new DrawList();
        // Nothing moves during these draws, which gives the renderer time to file the sprites as
        // still before the change comes.
        for (var i = 0; i < 40; i++)
            SceneRenderer.Draw(settled, list, 320, 180);
        Apply(settled, change);
        SceneRenderer.Draw(settled, list, 320, 180);
        // The list is filled again by the draws below, so the vertices must be copied out now.
        var seen = list.Vertices.ToArray();
        // And once more after settling again with the change.
        for (var i = 0; i < 40; i++)
            SceneRenderer.Draw(settled, list, 320, 180);
        var resettled = list.Vertices.ToArray();

        // Here the change is made before the first draw, so no earlier filing can affect the
        // result that the other two are held to.
        var fresh = Posts(s => Apply(s, change));
        var expected = GraphicsWorld.Draw(fresh, 320, 180).Vertices.ToArray();
        Assert.Equal(expected, seen);
        Assert.Equal(expected, resettled);
        // Equal counts show that the change neither lost a renderer nor registered one twice,
        // which the vertices alone would not tell for sprites out of view.
        Assert.Equal(SceneGraphics.Of(fresh).RendererCount, SceneGraphics.Of(settled).RendererCount);
    }

    [Fact]
    public void DrawingAFrameAllocatesNothingOnceWarm()
    {
        var scene = CaveRoom(sprites: 20);
        var list = new DrawList();
        var sparks = scene.FindFirst<ParticleSystem>()!;
        sparks.RateOverTime = 100;
        sparks.Play();
        // Warm-up frames, in which buffers may still grow to the size they need. The particle
        // system is advanced here too because the measured loop includes it.
        for (var i = 0; i < 3; i++)
        {
            sparks.Advance(0.016f);
            SceneRenderer.Draw(scene, list, 480, 270);
        }
        // The counter belongs to this thread, so tests running on others do not disturb it, but
        // the measured loop must stay on this thread.
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < 10; i++)
        {
            sparks.Advance(0.016f);
            SceneRenderer.Draw(scene, list, 480, 270);
        }
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    [Fact]
    public void TwoThreadsDrawingAtOnceEachGetTheirOwnFrame()
    {
        // Built one after the other (building restarts the process's state); then drawn side by side.
        var scenes = new[] { CaveRoom(sprites: 3), CaveRoom(sprites: 40, cameraSize: 9f) };
        // The closing ToArray makes these reference frames at once, one by one, before any
        // parallel drawing starts.
        var expected = scenes.Select(s =>
        {
            var list = new DrawList();
            SceneRenderer.Draw(s, list, 480, 270);
            return list.Vertices.ToArray();
        }).ToArray();
        var mismatches = 0;
        // Nothing advances the sparks between draws, so all 200 frames of a scene must equal its
        // reference, vertex for vertex and in the same order.
        Parallel.For(0, 2, new ParallelOptions { MaxDegreeOfParallelism = 2 }, k =>
        {
            // Each thread fills a list of its own, so the test itself shares no buffer between
            // them.
            var list = new DrawList();
            for (var i = 0; i < 200; i++)
            {
                SceneRenderer.Draw(scenes[k], list, 480, 270);
                if (!list.Vertices.SequenceEqual(expected[k]))
                    Interlocked.Increment(ref mismatches);
            }
        });
        Assert.Equal(0, mismatches);
    }
}
