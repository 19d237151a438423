/*
 * Sets down the buildings of the layout's places and the furniture of its stops. A building gets
 * paved ground, a claim on its plot and its prop, whose colliders become solid in the site's Put;
 * a repair pickup only adds a pose. Lay handles the places before the stops, so the buildings have
 * made their claims before any kiosk tries for its spot.
 */
using Trundale.Content.Props;
using Trundale.Content.Tables;

namespace Trundale.Content.Locations;

/// <summary>The buildings of the plan's places, the stops' shelters, and the pickups to drive through.</summary>
internal sealed class Venues(TownSite site)
{
    /// <summary>A pickup floats at about a wing mirror's height.</summary>
    private const float PickupHeight = 1.3f;

    private const float ShelterClearance = 1;

    private readonly Surface forecourt = new(site.Palette.Asphalt.Shaded(1.08f), Grounds.Asphalt, Mottle: 0.04f);
    private readonly Surface paint = new(Color.Hex(0xe4e0d4), Mottle: 0.05f) { Batch = Batch.Markings };
    private readonly Surface square = new(site.Palette.Paving.Shaded(1.05f), Grounds.Paving, Mottle: 0.06f);

    public void Lay()
    {
        foreach (var place in site.Layout.Places)
        {
            switch (place.Kind)
            {
                case PlaceKind.Depot:
                    Raise(place, Facilities.Depot);
                    break;
                case PlaceKind.FuelStation:
                    Raise(place, Facilities.FuelStation);
                    break;
                case PlaceKind.Workshop:
                    Raise(place, Facilities.Workshop);
                    // Lot is asked for the same depth as in Raise, so the bays line up with the
                    // building.
                    ParkingLines(place.Lot(Facilities.Workshop.Prop.Footprint.Y));
                    break;
                case PlaceKind.Landmark:
                    // A name that matches no LandmarkKind makes Enum.Parse throw, which stops the
                    // laying.
                    Raise(place, Enum.Parse<LandmarkKind>(place.Name));
                    break;
                case PlaceKind.RepairPickup:
                    site.Pickups.Add(place.OnRoad.Moved(0, up: PickupHeight));
                    break;
            }
        }
        foreach (var stop in site.Layout.Stops)
            Shelter(stop);
    }

    private void Raise(TownPlace place, Facility facility)
    {
        var (prop, lot) = (facility.Prop, place.Lot(facility.Prop.Footprint.Y));
        site.Pave(forecourt, lot, prop.Footprint, StreetProfile.KerbHeight);
        site.Plots.Take(lot, prop.Footprint);
        site.Put(Batch.Landmarks, prop, lot, Layers.Buildings);
    }

    private void Raise(TownPlace place, LandmarkKind kind)
    {
        var prop = Landmarks.Make(kind);
        var lot = place.Lot(prop.Footprint.Y);
        // The paved square runs back from the gate and is 3 m wider than the building on each
        // side. A setback of 10 gives a depth of 12, centred 6 m behind the gate.
        if (place.Setback > 0)
        {
            var (width, depth) = (prop.Footprint.X + 6, place.Setback + 2);
            site.Pave(square, place.Gate.Moved(0, -depth / 2), new Vector2(width, depth), StreetProfile.KerbHeight);
            site.Plots.Take(place.Gate.Moved(0, -depth / 2), new Vector2(width, depth));
        }
        site.Plots.Take(lot, prop.Footprint);
        // A landmark is set on the land's own height plus the kerb, whereas a facility keeps the
        // height of its lot.
        site.Put(
            Batch.Landmarks,
            prop,
            lot with
            {
                Position = site.Land.OnGround(lot.Position, StreetProfile.KerbHeight),
            },
            Layers.Buildings
        );
    }

    // Each bay is lined on both sides and across its back; the street end stays open.
    private void ParkingLines(Pose lot)
    {
        const float LineWidth = 0.16f;
        var size = Facilities.ParkingBaySize;
        foreach (var middle in Facilities.WorkshopParking)
        {
            var bay = lot.Moved(middle.X, middle.Z);
            foreach (var side in new[] { -1, 1 })
                site.Patch(paint, bay.Moved(side * size.X / 2), LineWidth, size.Y, StreetProfile.KerbHeight);
            // Longer by one line width, so that it meets the outer edges of the side lines and
            // closes both corners.
            site.Patch(paint, bay.Moved(0, -size.Y / 2), size.X + LineWidth, LineWidth, StreetProfile.KerbHeight);
        }
    }

    private void Shelter(Stop stop)
    {
        var pose = stop.Shelter;
        var shelter = StreetFurniture.Shelter;
        site.Plots.Take(pose, shelter.Footprint + new Vector2(ShelterClearance));
        site.Put(Batch.Furniture, shelter, pose, Layers.Structures);
        // One centimetre in front of the shelter's board, so that the two surfaces don't coincide.
        site.NameBoards.Add(
            new NameBoard(
                stop.Name,
                pose.Moved(0, StreetFurniture.ShelterNameBoard.Z + 0.01f, StreetFurniture.ShelterNameBoard.Y)
            )
        );

        // One metre past the front end of the bay; the half turn below makes the sign face the
        // oncoming traffic.
        var sign = stop.Way.PoseAt(
            stop.Along + Stop.BayLength / 2 + 1,
            stop.Way.Profile.Kerb + 0.45f,
            StreetProfile.KerbHeight
        );
        site.Put(Batch.Furniture, StreetFurniture.Sign(RoadSign.BusStop), sign.Turned(180), Layers.StreetFurniture);
        var kiosk = stop
            .Way.PoseAt(stop.Along - Stop.BayLength / 2 - 4, stop.Way.Profile.PavementEdge + 2.2f)
            .Turned(-90);
        var footprint = StreetFurniture.Kiosk.Footprint + new Vector2(1);
        // The order matters: the random draw happens only outside open districts, and the plot is
        // claimed only once the draw has succeeded, so no ground is held for a kiosk that isn't
        // built.
        if (
            !site.Districts.StyleAt(kiosk.Position.XZ).IsOpen
            && site.Random.Chance(0.5f)
            && site.Plots.TryTake(kiosk, footprint)
        )
            site.Put(Batch.Furniture, StreetFurniture.Kiosk, kiosk, Layers.Structures);

        var bin = pose.Moved(-StreetFurniture.Shelter.Footprint.X / 2 - 0.8f, -0.4f);
        site.Put(Batch.Furniture, StreetFurniture.Bin, bin, Layers.StreetFurniture);
    }
}
