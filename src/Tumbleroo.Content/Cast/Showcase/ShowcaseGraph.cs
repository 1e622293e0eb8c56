using static Tumbleroo.UI.MainMenu.CharacterModelExtraController;

namespace Tumbleroo.Content.Cast;

/// <summary>The animator graph that every menu model runs.</summary>
internal static class ShowcaseGraph
{
    private const float BLEND_TIME = 0.2f;
    private const int LAST_PODIUM_PLACE = 3;

    public static AnimatorGraph Graph { get; } = Build();

    private static AnimatorGraph Build()
    {
        var graph = new AnimatorGraph();
        var (states, any) = (graph.Base, graph.Base.AnyState);

        // A model that began in the idle state itself would never be asked for its entrance.
        states.Add("Waiting", ShowcaseClips.Idle);
        var entrance = states.Add("IntroStart", ShowcaseClips.Entrance);
        var idle = states.Add(PRESENTATION_IDLE_ANIMATION_STATE, ShowcaseClips.Idle);
        var gesture = new AnimationClip(GESTURE_ANIMATION_NAME, 1);
        var once = states.Add("GestureOneShot", gesture, () => new GestureAnimationBehaviour());
        var looped = states.Add("GestureLoop", gesture, () => new GestureAnimationBehaviour());

        // Of several triggers set in one frame, the one that is added last has the last word.
        any.To(entrance, graph.Trigger(PRESENTATION_ANIMATION_TRIGGER)).Blending(0.05f);
        any.To(idle, graph.Trigger(PRESENTATION_ANIMATION_FORCE_IDLE_TRIGGER)).Blending(0);
        any.To(states.Add("StandBy", ShowcaseClips.Doze), graph.Trigger(AFK_ANIMATION_TRIGGER)).Blending(0.5f);
        entrance.To(idle).After().Blending(BLEND_TIME);

        var (results, place) = (graph.Trigger(RESULTS_ANIMATION_TRIGGER), graph.Int(RESULTS_POSITION_PARAM));
        AddResult(ShowcaseClips.Victory, place.Is(1));
        AddResult(ShowcaseClips.RunnerUp, new(place, 2, LAST_PODIUM_PLACE));
        AddResult(ShowcaseClips.Defeat, place.Above(LAST_PODIUM_PLACE));

        // Whoever has no place did not finish.
        any.To(states.Add("Unplaced", ShowcaseClips.Defeat), results);

        any.To(once, graph.Trigger(GESTURE_ONE_SHOT_TRIGGER)).Blending(BLEND_TIME);
        any.To(looped, graph.Trigger(GESTURE_LOOP_TRIGGER)).Blending(BLEND_TIME);
        once.To(idle).After().Blending(BLEND_TIME);
        return graph;

        void AddResult(AnimationClip clip, Condition placed)
        {
            var state = states.Add(clip.Name, clip);
            any.To(state, results, placed);
            once.To(state, placed).After().Blending(BLEND_TIME);
        }
    }
}
