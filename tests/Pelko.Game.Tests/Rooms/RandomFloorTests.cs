/*
 * Creates 50 random maps in one battle and walks each from its current room through the open
 * doors, checking the step count of each room on the way and then the kinds of the dead ends.
 */
using static Pelko.Game.MapRoom;

namespace Pelko.Game.Tests;

public sealed class RandomFloorTests
{
    [Fact]
    public void AMazeIsOneTreeWhoseDeadEndsHoldThePrizesAndTheFarthestTheBoss()
    {
        using var driver = new Driver();
        var app = driver.StartBattle();
        var map = app.model.mapModel;
        for (var maze = 0; maze < 50; maze++)
        {
            Assert.True(app.controller.mapCreationController.CreateRandomMap());

            // A loop would bring the walk back to a room with a higher step count, failing the
            // distance check instead of recursing forever.
            var rooms = Walk(map.currentRoom, null, 0).ToList();
            // Equal counts mean that no used room is cut off.
            Assert.Equal(map.rooms.Cast<MapRoom>().Count(room => room.roomType != RoomType.Default), rooms.Count);
            // The starting room is skipped, as it may have one door too.
            var deadEnds = rooms.Skip(1).Where(room => room.doorCount == 1).ToLookup(room => room.roomType);
            Assert.Equal([RoomType.Treasure, RoomType.Shop, RoomType.Boss], deadEnds.Select(kind => kind.Key).Order());
            Assert.Single(deadEnds[RoomType.Shop]);
            Assert.Equal(rooms.Max(room => room.distance), Assert.Single(deadEnds[RoomType.Boss]).distance);
        }

        IEnumerable<MapRoom> Walk(MapRoom room, MapRoom? from, int steps)
        {
            Assert.Equal((steps, false), (room.distance, room.avoid));
            var onward = room.doors.Where(door => door.Value).Select(door => map.Neighbour(room, door.Key)).Where(next => next != from);
            return [room, .. onward.SelectMany(next => Walk(next, room, steps + 1))];
        }
    }
}
