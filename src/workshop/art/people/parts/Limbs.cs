/*
 * Makes the meshes of arms, legs and hands. Clothing is painted first and the skin last over the
 * whole limb, which relies on Painted leaving alone what already has a colour. Arms and legs are
 * built from a look, while a hand depends on its gesture alone and is shared without colour, for
 * PersonMeshes to paint and mirror.
 */
namespace CaseWorkshop.Art;

/// <summary>Arms run along +z from their joint, legs hang from the hip, and hands rise from the wrist, palm to +z.</summary>
internal static class Limbs
{
    public const float SkinGloss = 0.18f;

    /// <summary>
    /// Upper arm and forearm are separate meshes that meet at the elbow. Both use these radii
    /// there, so change them here and not in one limb, or a step will show.
    /// </summary>
    private const float SleeveRadius = 0.092f;
    private const float BareRadius = 0.068f;

    public static Mesh UpperArm(Look look)
    {
        var elbow = new Vector3(0, 0, Arm.UpperLength);
        var sleeves = look.Sleeves;
        // Short sleeves cover the first 30% of the arm, over a bare arm that runs the whole way to
        // the elbow.
        var arm = sleeves.AreShort
            ? Cloth(Shape.Capsule(default, elbow * 0.3f, 0.105f, 0.112f), sleeves) + Band(0.085f, 0.16f, sleeves.Cuff)
                + Shape.Capsule(default, elbow, 0.075f, BareRadius)
            : Cloth(Shape.Capsule(default, elbow, 0.105f, SleeveRadius), sleeves);
        return arm.Painted(look.Skin, SkinGloss).ToMesh(520, shade: 0.6f, distant: 200);
    }

    public static Mesh Forearm(Look look)
    {
        var wrist = new Vector3(0, 0, Arm.LowerLength);
        var bare = Shape.Capsule(default, wrist, BareRadius, 0.056f);
        var sleeve = Cloth(Shape.Capsule(default, wrist * 0.62f, SleeveRadius, 0.086f), look.Sleeves);
        var arm = look.Sleeves.AreShort ? bare : bare + sleeve + Band(0.058f, 0.245f, look.Sleeves.Cuff);
        return arm.Painted(look.Skin, SkinGloss).ToMesh(520, shade: 0.6f, distant: 200);
    }

    public static Mesh Leg(Look look)
    {
        var leg = Shape.Capsule(default, new(0, -0.62f, 0), 0.125f, 0.09f).Painted(look.Legs, Tailor.ClothGloss);
        // The ellipsoid would reach down to -0.87. The cut at -0.8 makes it flat to stand on, and
        // the white below -0.76 is a sole 0.04 thick.
        var shoe = Shape.Ellipsoid(0.115f, 0.12f, 0.19f).At(0, -0.75f, 0.05f).Cut(Shape.Below(-0.8f), 0.02f)
            .Painted(look.Shoes).Marked(Shape.Below(-0.76f), Color.White);
        return (leg + shoe).ToMesh(450, distant: 200);
    }

    /// <summary>A right hand without colour; its thumb is towards -x.</summary>
    public static Mesh Hand(Gesture gesture) => Model.Once(gesture, () =>
    {
        var palm = Shape.Ellipsoid(0.085f, 0.085f, 0.055f).At(0, 0.075f, 0).Blend(0.03f, Shape.Ball(0.055f));
        var fingers = Enumerable.Range(0, 3).Select(finger => Finger(gesture, finger));
        var thumb = gesture switch
        {
            Gesture.Open => Shape.Capsule(new(-0.045f, 0.05f, 0.01f), new(-0.125f, 0.1f, 0.025f), 0.036f, 0.031f),
            Gesture.Hold => Shape.Arc(new(0.02f, 0.02f, 0.03f), new(0.04f, -0.01f, 0.16f), new(0, 0.085f, 0.15f), 0.042f, 0.034f),
            _ => Shape.Capsule(new(-0.06f, 0.045f, 0.03f), new(-0.02f, 0.075f, 0.085f), 0.036f, 0.031f),
        };
        return palm.Blend(0.025f, Shape.Union(fingers), thumb).ToMesh(700, shade: 0.6f, distant: 260);
    });

    private static Shape Finger(Gesture gesture, int index)
    {
        // Finger 0 is next to the thumb, at x = -0.05, and the middle one starts a little higher.
        var knuckle = new Vector3((index - 1) * 0.05f, index == 1 ? 0.135f : 0.12f, 0);
        if (gesture == Gesture.Hold)
        {
            // A holding hand has its fingers one above another, not side by side. Each goes out to
            // +x, then hooks forward round the edge of what is held; they fan out from 0.03 apart
            // at the root to 0.062 at the edge.
            var root = new Vector3(0.04f, 0.075f + index * 0.03f, 0);
            var edge = new Vector3(0.125f, 0.1f + index * 0.062f, 0.05f);
            return Shape.Path(0.032f, root, edge, edge + new Vector3(-0.012f, 0.005f, 0.075f));
        }

        // Spread is how far the tip leans sideways, and counts only for straight fingers. For
        // Peace, fingers 0 and 1 get -0.035 and 0.035, a V; finger 2 is folded, so its 0.105 goes
        // unused.
        var (isStraight, spread) = gesture switch
        {
            Gesture.Open => (true, (index - 1) * 0.022f),
            Gesture.Point => (index == 0, 0f),
            Gesture.Peace => (index < 2, index * 0.07f - 0.035f),
            _ => (false, 0f),
        };
        // A folded finger is a short stub towards +z, the palm's side.
        var reach = isStraight ? new Vector3(spread, gesture == Gesture.Open ? 0.085f : 0.115f, 0.008f) : new(0, -0.015f, 0.055f);
        return Shape.Capsule(knuckle, knuckle + reach, 0.033f, 0.03f);
    }

    private static Shape Cloth(Shape sleeve, Sleeves sleeves)
    {
        var plain = sleeve.Painted(sleeves.Color, Tailor.ClothGloss);
        // Stripes are kept to z above 0, which leaves the round end behind the joint plain. The
        // limit comes after the shift, so it stays at the joint.
        var bands = Shape.Stripes(Vector3.UnitZ, 0.045f, 0.055f).At(0, 0, 0.05f).Within(Shape.Beyond(default, Vector3.UnitZ));
        return sleeves.Stripes is { } stripes ? plain.Marked(bands, stripes, Tailor.ClothGloss) : plain;
    }

    /// <summary>
    /// Takes the radius of what it goes round and stands 0.022 outside it, centred on z and 0.06
    /// long.
    /// </summary>
    private static Shape Band(float radius, float z, Color color) =>
        Shape.Disc(radius + 0.022f, 0.06f, 0.022f).At(0, 0, z).Painted(color, Tailor.ClothGloss);
}
