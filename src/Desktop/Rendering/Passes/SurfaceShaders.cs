using Silk.NET.OpenGL;

namespace Zorvane.Desktop;

/// <summary>Picks the lamps that reach a box, and the cheapest surface shader that has room for them.</summary>
internal sealed class SurfaceShaders(GL gl)
{
    private const int MOST_LAMPS = 12;
    private const int MOST_CONES = 2;

    /// <summary>Makes an intensity of 1 light a wall at a third of the range about as the sun would.</summary>
    private const float LAMP_GAIN = 2f;

    /// <summary>When there are too many lamps, the last ones fade over this distance instead of winking out.</summary>
    private const float FADE_METRES = 5f;

    private readonly Dictionary<(SurfaceKind Kind, int Lamps, int Cones), ShaderProgram> m_Programs = [];
    private readonly List<Lamp> m_Visible = [];
    private readonly List<Lamp> m_Chosen = [];
    private readonly Vector4[] m_Places = new Vector4[MOST_LAMPS];
    private readonly Vector4[] m_Colors = new Vector4[MOST_LAMPS];
    private readonly Vector4[] m_Cones = new Vector4[MOST_CONES];
    private Vector3 m_Eye;

    /// <param name="Cone">Dotted with the direction to the lamp and 1, gives 0 at the cone's rim and 1 inside it.</param>
    private readonly record struct Lamp(Vector3 Position, float Range, Vector3 Color, Vector4 Cone, float FromEye)
    {
        public bool HasCone => Cone != Vector4.UnitW;
    }

    public void FindLamps(View view, SceneContents scene)
    {
        m_Eye = view.Eye;
        float gain = LAMP_GAIN * scene.Atmosphere.Exposure;
        m_Visible.Clear();
        foreach (Light light in scene.Lamps)
        {
            Vector3 position = light.Transform.Position;
            if (light.Intensity <= 0f || light.Range <= 0f || !view.Sees(Extent.Around(position, light.Range)))
                continue;
            Vector3 color = ViewUniforms.Linear(light.Color) * (light.IntensityAt(FrameClock.Time) * gain);
            m_Visible.Add(new Lamp(position, light.Range, color, ConeOf(light), Vector3.Distance(position, view.Eye)));
        }
        m_Visible.Sort(static (a, b) => a.FromEye.CompareTo(b.FromEye));
    }

    public void Use(SurfaceKind kind, Extent box)
    {
        float firstLeftOut = Choose(box);
        int cones = m_Chosen is [{ HasCone: true }, ..] ? MOST_CONES : 0;
        int slots = m_Chosen.Count switch
        {
            <= 2 => m_Chosen.Count,
            <= 4 => 4,
            <= 7 => 7,
            _ => MOST_LAMPS,
        };
        for (int i = 0; i < slots; i++)
        {
            Lamp lamp = i < m_Chosen.Count ? m_Chosen[i] : new Lamp { Range = 1f };
            float fade = MathF.Min((firstLeftOut - lamp.FromEye) / FADE_METRES, 1f);
            m_Places[i] = new Vector4(lamp.Position - m_Eye, 1f / lamp.Range);
            m_Colors[i] = new Vector4(lamp.Color * fade, 0f);
            if (i < cones)
                m_Cones[i] = lamp.Cone;
        }

        ShaderProgram program = ProgramFor(kind, slots, cones);
        program.Use();
        program.Set("lampPlace", m_Places.AsSpan(0, slots));
        program.Set("lampColor", m_Colors.AsSpan(0, slots));
        if (cones > 0)
            program.Set("lampCone", m_Cones);
    }

    private ShaderProgram ProgramFor(SurfaceKind kind, int lamps, int cones)
    {
        if (m_Programs.TryGetValue((kind, lamps, cones), out ShaderProgram? program))
            return program;
        string[] definitions = [$"{kind}".ToUpperInvariant(), $"LAMPS {lamps}", $"CONES {cones}"];
        return m_Programs[(kind, lamps, cones)] = ShaderProgram.Load(gl, "Surface.vert", "Surface.frag", definitions);
    }

    private static Vector4 ConeOf(Light light)
    {
        if (light.Kind == LightKind.Point)
            return Vector4.UnitW;
        bool isSpot = light.Kind == LightKind.Spot;
        float rim = isSpot ? MathF.Cos(float.DegreesToRadians(light.OuterAngle / 2f)) : 0f;
        float core = isSpot ? MathF.Cos(float.DegreesToRadians(light.InnerAngle / 2f)) : 1f;
        return new Vector4(-light.Transform.Forward, -rim) / MathF.Max(core - rim, 0.001f);
    }

    /// <summary>Takes the lamps nearest to the eye, with the cones first, where the shader expects them.</summary>
    /// <returns>The distance from the eye of the first lamp for which there was no room.</returns>
    private float Choose(Extent box)
    {
        m_Chosen.Clear();
        int cones = 0;
        foreach (Lamp lamp in m_Visible)
        {
            if (box.DistanceTo(lamp.Position) >= lamp.Range || (lamp.HasCone && cones == MOST_CONES))
                continue;
            if (m_Chosen.Count == MOST_LAMPS)
                return lamp.FromEye;
            m_Chosen.Insert(lamp.HasCone ? cones++ : m_Chosen.Count, lamp);
        }
        return float.MaxValue;
    }
}
