/*
 * Appends quads for particles, lamp halos and sprites to a Triangles list that the caller owns.
 * Each method works out one corner and two edge vectors in world space and hands them to
 * Triangles.AddQuad. Colour and finish are packed into the vertices, so quads that add light and
 * quads that cover can lie in one list.
 */
namespace Zorvane.Desktop;

/// <summary>Builds the unlit quads: particles, halos and sprites.</summary>
internal static class Billboards
{
    private const float HALO_STRENGTH = 0.55f;

    /// <summary>A halo is drawn this many metres before its lamp, so that the wall behind a torch does not cut it.</summary>
    private const float HALO_LEAD = 0.7f;

    public static void AddParticles(Triangles into, View view, ParticleEmitter emitter)
    {
        uint finish = Vertex.Pack(0f, 0f, 0f, emitter.Additive ? 0f : 1f);
        foreach (ref readonly Particle particle in emitter.Particles)
        {
            float size = emitter.SizeOf(particle);
            (Vector3 across, Vector3 along) = (view.Right * size, view.Up * size);
            Vector3 flight = particle.Velocity * emitter.Streak;
            // Only flight across the view counts: a particle coming straight at the eye has next
            // to none left and stays a square.
            flight -= view.Forward * Vector3.Dot(flight, view.Forward);
            if (flight.LengthSquared() > 1e-8f)
            {
                // The quad is lengthened by the flight and keeps its width: size 0.2 with a flight
                // of 1 gives 0.2 by 1.2, still centred on the particle.
                Vector3 heading = Vector3.Normalize(flight) * size;
                (across, along) = (Vector3.Cross(heading, view.Forward), flight + heading);
            }
            into.AddQuad(
                particle.Position - (across + along) / 2f,
                across,
                along,
                Vertex.Pack(emitter.ColorOf(particle)),
                finish
            );
        }
    }

    public static void AddHalo(Triangles into, View view, Light lamp)
    {
        Vector3 offset = lamp.Transform.Position - view.Eye;
        float distance = offset.Length();
        // Also keeps zero out of the divisions below. Within the lead, the halo would land on the
        // eye or behind it.
        if (lamp.Halo <= 0f || lamp.Intensity <= 0f || distance <= HALO_LEAD)
            return;

        // Scales both offset and size, so the halo looks as large as it would at the lamp itself.
        // At 2.8 metres it is 0.75.
        float nearer = 1f - HALO_LEAD / distance;
        float waver = lamp.IntensityAt(FrameClock.Time) / lamp.Intensity;
        // Fades the halo as the eye comes close: the last factor reaches 1 at about 3 metres.
        float strength = HALO_STRENGTH * waver * MathF.Min(lamp.Intensity, 1f) * MathF.Min(nearer * 1.3f, 1f);
        (Vector3 right, Vector3 up) = (view.Right * (lamp.Halo * nearer), view.Up * (lamp.Halo * nearer));
        uint color = Vertex.Pack(lamp.Color with { A = strength });
        into.AddQuad(view.Eye + offset * nearer - right - up, 2f * right, 2f * up, color, Vertex.Pack(0f, 1f, 0f, 0f));
    }

    public static void AddSprite(Triangles into, View view, SpriteRenderer renderer, Sprite sprite)
    {
        Transform pose = renderer.Transform;
        // Pixels become metres, then scale applies: 64 pixels at 32 per metre and scale 1.5 make 3
        // metres.
        Vector2 size = sprite.Size / sprite.PixelsPerMetre * new Vector2(pose.WorldScale.X, pose.WorldScale.Y);
        Vector3 across = (renderer.FacesCamera ? view.Right : pose.Right) * size.X;
        Vector3 up = (renderer.FacesCamera ? view.Up : pose.Up) * size.Y;
        // The pivot is a fraction of the size, so (0.5, 0.5) centres the sprite on its transform.
        Vector3 corner = pose.Position - across * sprite.Pivot.X - up * sprite.Pivot.Y;
        into.AddQuad(corner, across, up, Vertex.Pack(renderer.Color), Vertex.Pack(0f, 0f, 0f, 1f));
    }
}
