namespace Zorvane.Runtime.Common;

/// <summary>
/// Every update priority of the game, lowest first. Within each step of a frame (creation, start, fixed step, update,
/// late update) components run in ascending priority; those of one priority run in no defined order, and nothing relies
/// on one. docs/architecture.md gives the same list.
/// </summary>
public static class UpdateOrder
{
    /// <summary>Characters move first, so that whatever runs after them in the frame reads where they now stand.</summary>
    public const int CHARACTERS = -1;

    /// <summary>Whatever names no priority, among it the touch manager and the touch controls, which turn touches into control events.</summary>
    public const int DEFAULT = 0;

    /// <summary>Triggers poll their events and input bindings after the default components, the touch manager among them, have raised this frame's notices.</summary>
    public const int TRIGGERS = 1;

    /// <summary>The shot camera follows after the camera shots that it blends, and before the widgets that are placed on its picture.</summary>
    public const int SHOT_CAMERA = 10;

    /// <summary>Decision graphs tick after the triggers, and before the perceivers fade and forget what the fixed steps saw.</summary>
    public const int DECISION_GRAPHS = 49;

    /// <summary>Perceivers hear, smell and forget once the decision graphs have read them.</summary>
    public const int PERCEIVERS = 50;

    /// <summary>Rememberers start after the components whose state they put back, so that no start undoes a restore.</summary>
    public const int REMEMBERERS = 50;

    /// <summary>The awareness indicator and the meters show what the perceivers know, where the shot camera has just looked.</summary>
    public const int PERCEPTION_WIDGETS = 51;

    /// <summary>Ropes and ziplines draw their lines once the characters and the default components have moved their ends.</summary>
    public const int ROPES_AND_ZIPLINES = 51;

    /// <summary>The save system comes after the rememberers whose memories it keeps.</summary>
    public const int SAVE_SYSTEM = 51;
}
