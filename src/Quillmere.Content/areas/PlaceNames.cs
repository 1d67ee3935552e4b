using System.Numerics;
using Quillmere.Engine;
using Quillmere.Game;

namespace Quillmere.Content;

/// <summary>
/// The areas at each area's entrance that show its name as the player walks in: a band the height of the area's
/// map, a few columns wide, meeting only the walker.
/// </summary>
public static class PlaceNames
{
    /// <summary>Width of a name's band (world units, one per map column).</summary>
    const float BandWidth = 3;
    /// <summary>How far past the first torch the Cave Mouth's band lies (world units).</summary>
    const float CaveMouthBandPastTorch = 5;
    /// <summary>How far west of torch 16 the Old Dig's band lies (world units), between the torch and the knife.</summary>
    const float OldDigBandPastTorch = 5;

    public static PlaceNameSender[] Build(Scene scene, CaveMouthParts mouth, DrippingGalleryParts gallery, AbandonedCampParts camp,
        TheShaftParts shaft, TheGulletParts gullet, KnifeCave knife) =>
    [
        // A journey begins at the first torch, so the Cave Mouth's band lies a few steps on from it: the name comes
        // as the player first walks into the cave, not behind the title while the scene loads.
        Band(scene, "Cave Mouth", mouth.Map, mouth.Places.Torches[0].X + CaveMouthBandPastTorch, PlaceNameTexts.CaveMouth),
        Band(scene, "Dripping Gallery", gallery.Map, gallery.Map.Origin.X + BandWidth / 2, PlaceNameTexts.DrippingGallery),
        Band(scene, "Abandoned Camp", camp.Map, camp.Map.Origin.X + BandWidth / 2, PlaceNameTexts.AbandonedCamp),
        Band(scene, "The Shaft", shaft.Map, shaft.Map.Origin.X + BandWidth / 2, PlaceNameTexts.Shaft),
        Band(scene, "The Gullet", gullet.Map, gullet.Map.Origin.X + BandWidth / 2, PlaceNameTexts.Gullet),
        Band(scene, "Mother's Mouth", gullet.Map, gullet.MothersMouthX + BandWidth / 2, PlaceNameTexts.MothersMouth),
        // The knife's journey begins at torch 16 and first leads west from it, to the knife.
        Band(scene, "Old Dig", knife.Dig.Map, knife.Dig.Places.Torches[0].X - OldDigBandPastTorch, PlaceNameTexts.OldDig),
        Band(scene, "Village", knife.Village.Map, knife.Village.Map.Origin.X + BandWidth / 2, PlaceNameTexts.Village),
        // The Pens are dropped into from the Village; the Mire is walked into at its east edge.
        Band(scene, "The Pens", knife.Pens.Map, knife.Pens.EntranceX, PlaceNameTexts.Pens),
        Band(scene, "The Mire", knife.Mire.Map, knife.Mire.Map.Origin.X + knife.Mire.Map.Width - BandWidth / 2, PlaceNameTexts.Mire),
        // The Altar is entered down a well, so its band lies across the carved hall at the well's foot.
        Band(scene, "The Altar", knife.Altar.Map, knife.Altar.Places.Torches[0].X - BandWidth, PlaceNameTexts.Altar),
        Band(scene, "The Heart", knife.Heart.Map, knife.Heart.Map.Origin.X + BandWidth / 2, PlaceNameTexts.Heart),
    ];

    static PlaceNameSender Band(Scene scene, string name, TextMap map, float centreX, (string jp, string en) text)
    {
        var o = scene.Create("Place Name " + name, new Vector3(centreX, map.Origin.Y + map.Height / 2f, 0));
        o.Layer = CollisionLayers.Interaction;
        var box = o.Add<BoxCollider>();
        box.IsTrigger = true;
        box.Size = new Vector2(BandWidth, map.Height);
        return o.Add(new PlaceNameSender { placeName_jp = text.jp, placeName_en = text.en });
    }
}
