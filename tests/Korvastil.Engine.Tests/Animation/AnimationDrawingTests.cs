/*
 * Draws particles and skeleton attachments and compares the colours at chosen screen points, where
 * a spot with nothing drawn reads 000. Positions count from the screen's centre, and a rotation of
 * 90 turns a sprite's right side down the screen.
 */
using Korvastil.Engine.Animation.Particles;
using Korvastil.Engine.Animation.Skeletal;
using Korvastil.Engine.Drawing;
using Korvastil.Engine.Tests.Drawing;

namespace Korvastil.Engine.Tests.Animation;

// "halves" is red on the left and blue on the right; the screen's centre is (100, 50).
public sealed class AnimationDrawingTests : DrawingTestBase
{
    [Fact]
    public void A_particle_is_turned_about_its_pivot()
    {
        // The pivot is the middle of the left edge, so that edge stays at (120, 50) and the sprite
        // reaches down to y = 90, red as far as 70 and then blue.
        var emitter = Root.Attach(new ParticleEmitter { Sprite = Sprite.Load("halves"), Pivot = new Vector2(0, 0.5f) });
        emitter.Emit(1, new ParticleStart { Position = new Vector2(20, 0), Size = 40, Rotation = 90 });
        Assert.Equal("F00 00F 000", ColorsAt((120, 60), (120, 80), (120, 40)));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_sprite_and_a_mesh_of_it_follow_their_bone_alike(bool asMesh)
    {
        var sprite = Sprite.Load("halves");
        // Centred 20 along the bone and 40 long, the attachment starts at the bone's origin, hence
        // the same colours as for the particle.
        var (size, position) = (new Vector2(40, 20), new Vector2(20, 0));
        var attachment = asMesh
            ? new MeshAttachment { Sprite = sprite, Size = size, Position = position }
            : new Attachment { Sprite = sprite, Size = size, Position = position };
        var data = new SkeletonData
        {
            Bones = [new BoneData { Name = "arm", Position = new Vector2(20, 0), Rotation = 90 }],
            Slots = [new SlotData { Name = "sleeve", Bone = "arm", Attachment = attachment }],
        };
        data.OnLoaded();
        var graphic = Root.Attach(new SkeletonGraphic { Data = data });
        Assert.Equal("F00 00F 000", ColorsAt((120, 60), (120, 80), (120, 40)));

        // Mirroring moves the bone from x = 120 to x = 80; the yellow tint keeps red and turns
        // blue black.
        graphic.Skeleton.Scale = new Vector2(-1, 1);
        graphic.Skeleton.Color = new Color(1, 1, 0);
        Game.Step();
        Assert.Equal("F00 000 000", ColorsAt((80, 60), (80, 80), (120, 60)));
    }
}
