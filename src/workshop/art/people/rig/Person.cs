namespace CaseWorkshop.Art;

/// <summary>Puts a <see cref="Look"/> on the rig that all people share.</summary>
public static class Person
{
    /// <summary>How large a phone is in the hand.</summary>
    public const float PhoneScale = 0.6f;

    private const float EarphoneScale = 0.52f;
    private const float NeckHeight = 1.59f;
    private const float HeadAboveNeck = 0.37f;
    private const float ShoulderHeight = 1.43f;
    private const float ShoulderReach = 0.275f;

    /// <summary>Above the middle of the head. On top of a tall hat, a crown would cover the day's bar.</summary>
    private const float HighestCrown = 0.6f;

    /// <summary>The footprint of the soft shadow that a person stands on.</summary>
    private const float ShadowWidth = 0.75f, ShadowDepth = 0.6f;

    /// <summary>A little light of its own keeps a face warm on its shaded side.</summary>
    private static readonly Material Complexion = new Material("Toy").Set("_Glow", 0.075f);

    /// <summary>Builds the meshes of a person and of the phone in their hand ahead of the first visit. Safe on any thread.</summary>
    public static void Prepare(Look look)
    {
        PersonMeshes.Of(look);
        HeldPhone.Prepare(look);
    }

    /// <summary>A customer: a figure with every clip, a phone in the right hand and a holder in the left.</summary>
    public static SceneObject Customer(Look look)
    {
        var meshes = PersonMeshes.Of(look);
        var figure = Assemble(look, meshes);
        var phone = HeldPhone.Build(look);
        var grip = new SceneObject("Grip").Placed(-0.07f, 0.37f, 0.085f).Holding(phone, HeldPhone.Flash());
        grip.AttachTo(figure.RightArm.Hand);
        var earphones = new SceneObject("EarphoneHolder").Placed(0.03f, 0.27f, 0.15f).Scaled(EarphoneScale).Hidden();
        earphones.AttachTo(figure.LeftArm.Hand);

        var person = new SceneObject().Holding(figure.Body, figure.Crown).With(figure, new Animator(CustomerClips.All));
        return person.With(new PhoneGirlAnim
        {
            m_HandR = grip,
            m_HeadBone = figure.Face.Owner.Child("HeadBone"),
            originPhone = phone,
            AriPod_originPhone = earphones,
            _animator = phone.Get<Animator>(),
        });
    }

    /// <summary>
    /// Has a person's shadow fall at another strength and spread, where the floor under it is paler or further off.
    /// </summary>
    public static void ShadeFeet(SceneObject person, float strength, float spread) =>
        person.Child("Body/Shadow").Get<MeshView>().Mesh =
            Model.ShadowOf(ShadowWidth * spread, ShadowDepth * spread, strength);

    private static Figure Assemble(Look look, PersonMeshes meshes)
    {
        var face = Face(look, meshes);
        var neck = new SceneObject("Neck").Placed(0, NeckHeight - Figure.HipHeight, 0).Holding(face);
        var (rightArm, leftArm) = (Arm(look, meshes, side: 1), Arm(look, meshes, side: -1));
        var torso = Model.Of("Torso", meshes.Torso).Placed(0, -Figure.HipHeight, 0);
        var chest = new SceneObject("Chest").Placed(0, Figure.HipHeight, 0).Holding(torso, neck, rightArm, leftArm);
        var rightLeg = Model.Of("RightLeg", meshes.Leg).Placed(0.13f, Figure.HipHeight - 0.05f, 0);
        var leftLeg = Model.Of("LeftLeg", meshes.Leg).Placed(-0.13f, Figure.HipHeight - 0.05f, 0);
        return new Figure
        {
            Body = new SceneObject("Body").Holding(Model.Shadow(ShadowWidth, ShadowDepth), rightLeg, leftLeg, chest),
            Chest = chest,
            Neck = neck,
            RightLeg = rightLeg,
            LeftLeg = leftLeg,
            RightArm = rightArm,
            LeftArm = leftArm,
            Face = face,
            Crown = look.IsVip ? new SceneObject("Crown") : null,
            CrownOffset = new Vector3(0, HeadAboveNeck + MathF.Min(meshes.Hair.Bounds.Max.Y + 0.08f, HighestCrown), 0),
        };
    }

    private static Countenance Face(Look look, PersonMeshes meshes)
    {
        var skin = Model.Of("Skin", meshes.Head, Complexion);
        var mouth = Model.Of("Mouth", meshes.Mouths[0]).Placed(Skull.Front(Skull.Mouth));
        SceneObject[] eyes = [Model.Of("RightEye", meshes.Eyes[0][0]), Model.Of("LeftEye", meshes.Eyes[1][0])];
        SceneObject[] brows = [Model.Of("RightBrow", meshes.Brow), Model.Of("LeftBrow", meshes.Brow)];
        var extras = meshes.Extras is null ? null : Model.Of("Extras", meshes.Extras);

        // The face blinks, looks about and changes with the mood every few seconds, by itself.
        foreach (var part in (SceneObject[])[mouth, .. eyes, .. brows])
        {
            part.Get<MeshView>().Restless = true;
        }

        // Head effects are placed in a frame whose -x runs up the head and whose +y points out of the mouth.
        var bone = new SceneObject("HeadBone").Placed(0, Skull.Mouth.Y, 0.25f);
        bone.LocalRotation = Turn.Facing(-Vector3.UnitX, up: Vector3.UnitZ);

        return new SceneObject("Head").Placed(0, HeadAboveNeck, 0.02f)
            .Holding([skin, Model.Of("Hair", meshes.Hair), extras, mouth, .. eyes, .. brows, bone])
            .Add(new Countenance
            {
                Skin = skin.Get<MeshView>(),
                Mouth = mouth.Get<MeshView>(),
                Eyes = Array.ConvertAll(eyes, eye => eye.Get<MeshView>()),
                Brows = brows,
                EyeMeshes = meshes.Eyes,
                MouthMeshes = meshes.Mouths,
                BlinkOffset = look.Iris.G * 20,
            });
    }

    private static Arm Arm(Look look, PersonMeshes meshes, int side)
    {
        var gestures = meshes.Hands[side > 0 ? 0 : 1];
        var (upper, lower) = (Model.Of("Upper", meshes.UpperArm), Model.Of("Lower", meshes.Forearm));
        var hand = Model.Of("Hand", gestures[0]);
        return new SceneObject(side > 0 ? "RightArm" : "LeftArm").Holding(upper, lower, hand).Add(new Arm
        {
            Side = side,
            Shoulder = new Vector3(side * ShoulderReach * look.Girth, ShoulderHeight - Figure.HipHeight, 0),
            Upper = upper,
            Lower = lower,
            Hand = hand,
            Gestures = gestures,
        });
    }
}
