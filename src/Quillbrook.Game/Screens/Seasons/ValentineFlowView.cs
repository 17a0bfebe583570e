/*
 * Runs the shared season flow, but tracks hints and names the level class, not the event id, as
 * video source.
 */
using Water.Flows;

namespace Water;

[Template(AppController.ResourcesViewsPath + ValentineFlow.LevelClass)]
public sealed class ValentineFlowView : SeasonFlowView.Of<ValentineFlowView>
{
    protected override string LevelClass => ValentineFlow.LevelClass;

    protected override bool ReportsHintUsed => true;

    protected override string SkipVideoSource => ValentineFlow.LevelClass;
}
