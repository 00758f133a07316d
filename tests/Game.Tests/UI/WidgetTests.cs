/*
 * Tests the smaller interface pieces: inline sprite tags in text, sort registration, the sprite
 * graphic's fallback texture, the label that follows an actor, and the name search in UIBase. Tag
 * parsing needs no world; the other tests create a UiWorld first, since they build game objects.
 * Some replace a ScreenServices hook to observe or steer the component.
 */
using System.Numerics;
using WhiskerBistro.Engine;
using WhiskerBistro.Engine.Rendering;
using WhiskerBistro.Engine.UI;
using WhiskerBistro.Game.Ui;

namespace WhiskerBistro.Game.Tests.UI;

public sealed class WidgetTests
{
    [Fact]
    public void A_quad_tag_yields_its_name_position_and_size()
    {
        var tags = InlieText.ParseTags("Pay <quad name=3 size=24 width=1.5/> now");

        var tag = Assert.Single(tags);
        Assert.Equal("3", tag.name);
        // The index is the tag's place in the string, after the four characters of "Pay ". Width
        // is a factor of size, so the tag measures 24 * 1.5 = 36 by 24.
        Assert.Equal(4, tag.index);
        Assert.Equal(new Vector2(36f, 24f), tag.size);
    }

    [Fact]
    public void A_hand_sorted_object_gets_its_sort_order_component_and_joins_the_depth_sort()
    {
        using var world = new UiWorld();
        var sorted = new List<GameObject>();
        // The hook collects what the component registers, so Assert.Single also catches an object
        // added twice.
        ScreenServices.AddToSortList = sorted.Add;
        var table = new GameObject("Table");
        table.AddComponent<HandSortCom>();

        world.Input.Frame();

        Assert.NotNull(table.GetComponent<WhiskerBistro.Game.Presentation.SortLayerCom>());
        Assert.Same(table, Assert.Single(sorted));
    }

    [Fact]
    public void Inline_text_draws_the_atlas_sprite_the_tag_names()
    {
        using var world = new UiWorld();
        var screen = world.Open<ProbeA>();
        // Sixteen pixels at four bytes each make the 64 bytes.
        var texture = Texture.FromPixels("atlas", 4, 4, new byte[64]);
        var asset = new InlineSpriteAsset { texSource = texture };
        // ID and name differ on purpose: the tag says name=2, and the sprite is found below under
        // 2, so the name decides and not the ID.
        asset.listSpriteAssetInfor.Add(new SpriteAssetInfor { ID = 1, name = "2", rect = new RectInt(0, 0, 2, 2) });
        var go = new GameObject("Price", screen.Transform, rectTransform: true);
        var inline = go.AddComponent<InlieText>();
        inline.m_spriteAsset = asset;

        inline.Content = "<quad name=2 size=30 width=1/>12";

        var sprite = inline.TextControl!.SpriteAsset![2];
        Assert.NotNull(sprite);
        Assert.Same(texture, sprite.Texture);
        Assert.Equal(new Vector2(30f, 30f), Assert.Single(inline.listTagInfor).size);
    }

    [Fact]
    public void A_sprite_graphic_without_an_atlas_uses_the_plain_white_texture()
    {
        using var world = new UiWorld();
        var screen = world.Open<ProbeA>();
        var graphic = new GameObject("Sprites", screen.Transform, rectTransform: true).AddComponent<SpriteGraphic>();

        Assert.Same(WhiteTexture.Instance, graphic.mainTexture);
    }

    [Fact]
    public void TextCom_hides_during_the_overview_and_shows_again_after()
    {
        using var world = new UiWorld();
        var screen = world.Open<ProbeA>();
        new GameObject("Main Camera").AddComponent<Camera>().GameObject.Tag = Camera.MainCameraTag;
        var holder = new GameObject("Countdown", screen.Transform, rectTransform: true);
        new GameObject("Label", holder.Transform, rectTransform: true).AddComponent<Text>();
        var com = holder.AddComponent<TextCom>();
        // The hook reads this variable at each call, so changing it later switches the overview
        // off without setting the hook again.
        var prospect = true;
        ScreenServices.IsCameraProspect = () => prospect;

        com.FollowActor(Vector3.Zero, [0f, 1f]);
        Assert.False(holder.ActiveSelf);
        prospect = false;
        // The object is inactive by now, so it is this direct call that shows it again, not a
        // frame update.
        com.FollowActor(Vector3.Zero, [0f, 1f]);
        com.UpdateText("12");

        Assert.True(holder.ActiveSelf);
        // The component was given no text control; it uses the one on the child Label.
        Assert.Equal("12", com.text!.Content);
    }

    [Fact]
    public void Find_searches_the_root_first_then_children_depth_first()
    {
        using var world = new UiWorld();
        var root = new GameObject("Item", null, rectTransform: true);
        var first = new GameObject("A", root.Transform, rectTransform: true);
        // Names repeat so that each lookup has a wrong candidate: "Item" is both the root and a
        // grandchild, and "A" is both a direct child and a child of B.
        var deep = new GameObject("Item", first.Transform, rectTransform: true);
        var second = new GameObject("B", root.Transform, rectTransform: true);
        new GameObject("A", second.Transform, rectTransform: true);

        Assert.Same(root, UIBase.Find(root, "Item"));
        // Starting from A, the search goes only downwards, so it finds the nested Item and not the
        // root above.
        Assert.Same(deep, UIBase.Find(first, "Item"));
        Assert.Same(first, UIBase.Find(root, "A"));
        Assert.Null(UIBase.Find(root, "Missing"));
    }
}
