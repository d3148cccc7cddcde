#!/usr/bin/env python3
"""Writes the economy tables under src/Tidewell.Game/Data from the numbers below. Edit a line, then run this file.
With --check it writes nothing and fails if a table there differs, so that a hand edit is caught before it is lost.

The props here must be the props of the map's site plan, with the same names and levels; a test holds the two together.
"""
import argparse
import sys
import tempfile
from dataclasses import dataclass, field
from itertools import accumulate
from pathlib import Path

DATA = Path(__file__).resolve().parent.parent / "src/Tidewell.Game/Data"
MONEY, KEYS = 0, 2
CLOSETS_IN_A_GROUP = 4
DECORATION_ROWS = {"Bathroom": "BS", "ChangingRoom": "CR", "FoodCourt": "FC", "Lounge": "LA", "NapRoom": "NR"}
MULTIPLIER_STEPS = {0: 1, 10: 1.5, 25: 2, 50: 3, 100: 5}
CEILING_GROWTH = 1.01


@dataclass
class Prop:
    name: str
    levels: int
    price: float            # of the first level
    growth: float           # of the price, from each level to the next
    income: tuple = (0, 0)  # added to the room's entry fee by the first level, and by each later one
    delivery: float = 0     # paid for each crew member by a ship at its first level; each later level adds a quarter
    saves_time: bool = False
    keys: int = 0           # buys the first level in place of money
    first_free: bool = False  # the first level costs nothing, as crew queue for it at once
    ceiling: float | None = None  # once the price reaches it, each later level costs only 1% more

    def price_of(self, level):
        if self.ceiling is None or self.price * self.growth ** level < self.ceiling:
            return self.price * self.growth ** level
        reached = next(step for step in range(level + 1) if self.price * self.growth ** step >= self.ceiling)
        return self.ceiling * CEILING_GROWTH ** (level - reached)


@dataclass
class Area:
    seconds: float | None = None    # of a worker's stay
    time_saved: float = 0           # by each level of a prop that saves time
    props: list = field(default_factory=list)
    expansions: list = field(default_factory=list)  # (money, keys) for each


def fitting(name, levels, price, growth, income, keys=0, ceiling=None):
    """A prop that admits nobody to its room, but shortens every stay."""
    return Prop(name, levels, price, growth, income, saves_time=True, keys=keys, ceiling=ceiling)


def closets(first, levels, price, growth, income, free=False, ceiling=None):
    """A group is bought through its first closet, which carries the income of them all."""
    return [Prop(f"Closet {first + i}", levels, price, growth, (0, 0) if i else income, first_free=free, ceiling=ceiling)
            for i in range(CLOSETS_IN_A_GROUP)]


XP_TARGETS = [130, 900, 2800, 6500, 11000]

# The last port's harbour takes twelve hours to build, and meanwhile only the props of the first rooms are for sale: after
# their first cheap levels they climb quickly to this price and then barely, so that they last through the build and
# every level is paid within a few minutes of income.
L5_CEILING = 320000

MAPS = {
    "Level1": {
        "ChangingRoom": Area(seconds=7, time_saved=0.25, props=[
            *closets(0, levels=6, price=220, growth=1.15, income=(52, 4)),
            *closets(4, levels=6, price=470, growth=1.15, income=(15, 4)),
            fitting("Bench 1", levels=3, price=270, growth=1.15, income=(6, 3)),
            fitting("Hanger 1", levels=3, price=400, growth=1.15, income=(9, 4)),
        ]),
        "Bathroom": Area(seconds=10, time_saved=0.25, props=[
            Prop("Toilet 1", levels=6, price=250, growth=1.15, income=(36, 6)),
            Prop("Toilet 2", levels=6, price=310, growth=1.15, income=(21, 8)),
            fitting("Sink 1", levels=6, price=290, growth=1.15, income=(12, 6)),
            fitting("Bathroom Plant", levels=3, price=430, growth=1.15, income=(15, 4)),
        ]),
        "FoodCourt": Area(seconds=12, time_saved=0.25, props=[
            Prop("Table 1", levels=6, price=270, growth=1.15, income=(39, 6)),
            Prop("Table 2", levels=6, price=320, growth=1.15, income=(24, 9)),
            fitting("Buffet 1", levels=6, price=360, growth=1.15, income=(15, 4)),
            fitting("Fridge 1", levels=3, price=410, growth=1.15, income=(15, 4)),
            fitting("Food Court Plant", levels=3, price=500, growth=1.15, income=(18, 6)),
        ]),
        "DockArea": Area(seconds=0, props=[
            Prop("Ship 1", levels=8, price=290, growth=1.15, delivery=34),
        ]),
        "Lounge": Area(seconds=12),
        "NapRoom": Area(seconds=12),
    },
    "Level2": {
        "ChangingRoom": Area(seconds=8, time_saved=0.08, expansions=[(6000, 0)], props=[
            *closets(0, levels=12, price=200, growth=1.22, income=(36, 2)),
            *closets(4, levels=12, price=2600, growth=1.22, income=(10, 2)),
            *closets(8, levels=12, price=4200, growth=1.22, income=(18, 4)),
            *closets(12, levels=12, price=9000, growth=1.15, income=(24, 5)),
            fitting("Bench 1", levels=9, price=1300, growth=1.22, income=(5, 1)),
            fitting("Hanger 1", levels=9, price=6000, growth=1.22, income=(8, 2)),
            fitting("Bench 2", levels=9, price=10200, growth=1.15, income=(14, 3)),
            fitting("Changing Room Mirror", levels=6, price=11600, growth=1.15, income=(24, 4), keys=3),
        ]),
        "Bathroom": Area(seconds=12, time_saved=0.1, expansions=[(3000, 0)], props=[
            Prop("Toilet 1", levels=12, price=220, growth=1.22, income=(54, 3)),
            Prop("Toilet 2", levels=12, price=320, growth=1.22, income=(12, 3)),
            Prop("Toilet 3", levels=12, price=1600, growth=1.25, income=(16, 4)),
            Prop("Toilet 4", levels=12, price=2400, growth=1.25, income=(24, 5)),
            Prop("Toilet 5", levels=12, price=6200, growth=1.22, income=(30, 6)),
            fitting("Sink 1", levels=9, price=1100, growth=1.22, income=(8, 2)),
            fitting("Sink 2", levels=9, price=4800, growth=1.22, income=(16, 3)),
            fitting("Sink 3", levels=9, price=11300, growth=1.15, income=(20, 4)),
            fitting("Bathroom Plant", levels=6, price=8000, growth=1.15, income=(14, 3)),
        ]),
        "FoodCourt": Area(seconds=14, time_saved=0.1, expansions=[(14000, 0)], props=[
            Prop("Table 1", levels=12, price=240, growth=1.22, income=(58, 3)),
            Prop("Table 2", levels=12, price=400, growth=1.22, income=(14, 3)),
            Prop("Table 3", levels=12, price=3000, growth=1.25, income=(18, 4)),
            Prop("Table 4", levels=12, price=7400, growth=1.15, income=(32, 6)),
            Prop("Table 5", levels=12, price=13600, growth=1.15, income=(40, 8)),
            fitting("Buffet 1", levels=9, price=3400, growth=1.22, income=(10, 2)),
            fitting("Fridge 1", levels=9, price=7000, growth=1.22, income=(14, 3)),
            fitting("Kitchen 1", levels=9, price=13000, growth=1.15, income=(45, 8), keys=5),
            fitting("Water Dispenser 1", levels=6, price=12000, growth=1.15, income=(22, 4)),
            fitting("Food Court Plant", levels=6, price=9100, growth=1.15, income=(16, 3)),
        ]),
        "DockArea": Area(seconds=0, props=[
            Prop("Bollard 1", levels=6, price=5200, growth=1.22),
            Prop("Fueling Station 1", levels=6, price=10700, growth=1.15),
            Prop("Ship 1", levels=13, price=260, growth=1.22, delivery=50),
            Prop("Ship 2", levels=13, price=460, growth=1.22, delivery=55),
        ]),
        "OperationCenter": Area(expansions=[(1200, 0)]),
        "Lounge": Area(seconds=12),
        "NapRoom": Area(seconds=12),
    },
    "Level3": {
        "ChangingRoom": Area(seconds=8, time_saved=0.07, expansions=[(21000, 0)], props=[
            *closets(0, levels=14, price=300, growth=1.2, income=(40, 2)),
            *closets(4, levels=14, price=3900, growth=1.2, income=(12, 2)),
            *closets(8, levels=14, price=9600, growth=1.18, income=(20, 4)),
            *closets(12, levels=14, price=16500, growth=1.15, income=(26, 5)),
            fitting("Bench 1", levels=10, price=1900, growth=1.2, income=(6, 1)),
            fitting("Hanger 1", levels=10, price=7200, growth=1.2, income=(9, 2)),
            fitting("Bench 2", levels=10, price=14500, growth=1.15, income=(15, 3)),
            fitting("Changing Room Mirror", levels=6, price=18000, growth=1.15, income=(26, 4), keys=3),
        ]),
        "Bathroom": Area(seconds=12, time_saved=0.1, expansions=[(9000, 0)], props=[
            Prop("Toilet 1", levels=14, price=320, growth=1.2, income=(58, 3)),
            Prop("Toilet 2", levels=14, price=480, growth=1.2, income=(14, 3)),
            Prop("Toilet 3", levels=14, price=2400, growth=1.22, income=(18, 4)),
            Prop("Toilet 4", levels=14, price=8000, growth=1.2, income=(26, 5)),
            Prop("Toilet 5", levels=14, price=11500, growth=1.18, income=(32, 6)),
            fitting("Sink 1", levels=10, price=1650, growth=1.2, income=(9, 2)),
            fitting("Sink 2", levels=10, price=9500, growth=1.18, income=(17, 3)),
            fitting("Sink 3", levels=10, price=14000, growth=1.15, income=(21, 4)),
            fitting("Bathroom Plant", levels=6, price=12000, growth=1.15, income=(15, 3)),
        ]),
        "FoodCourt": Area(seconds=14, time_saved=0.1, expansions=[(32000, 0)], props=[
            Prop("Table 1", levels=14, price=360, growth=1.2, income=(62, 3)),
            Prop("Table 2", levels=14, price=600, growth=1.2, income=(15, 3)),
            Prop("Table 3", levels=14, price=4500, growth=1.22, income=(19, 4)),
            Prop("Table 4", levels=14, price=22000, growth=1.15, income=(34, 6)),
            Prop("Table 5", levels=14, price=30000, growth=1.15, income=(42, 8)),
            fitting("Buffet 1", levels=10, price=5100, growth=1.2, income=(11, 2)),
            fitting("Fridge 1", levels=10, price=10500, growth=1.2, income=(15, 3)),
            fitting("Kitchen 1", levels=10, price=28000, growth=1.15, income=(48, 8), keys=5),
            fitting("Water Dispenser 1", levels=6, price=26000, growth=1.15, income=(23, 4)),
            fitting("Food Court Plant", levels=6, price=13600, growth=1.15, income=(17, 3)),
        ]),
        "Lounge": Area(seconds=14, time_saved=0.1, expansions=[(15000, 0), (42000, 0)], props=[
            Prop("Relax Seat 1", levels=14, price=4200, growth=1.2, income=(64, 3)),
            Prop("Relax Seat 2", levels=14, price=5600, growth=1.2, income=(16, 3)),
            Prop("Relax Seat 3", levels=14, price=8800, growth=1.2, income=(20, 4)),
            Prop("Relax Seat 4", levels=14, price=13000, growth=1.18, income=(28, 5)),
            fitting("Slot Machine 1", levels=10, price=7400, growth=1.2, income=(11, 2)),
            fitting("Vending Machine 1", levels=10, price=11800, growth=1.18, income=(15, 3)),
            fitting("Lounge Palm 1", levels=6, price=16500, growth=1.15, income=(18, 3)),
            Prop("Sunbed 1", levels=14, price=27000, growth=1.15, income=(36, 6)),
            Prop("Sunbed 2", levels=14, price=33000, growth=1.15, income=(40, 7)),
            Prop("Sunbed 3", levels=14, price=39000, growth=1.15, income=(44, 8)),
            fitting("Drinks Bar 1", levels=10, price=34000, growth=1.15, income=(50, 8), keys=4),
            fitting("Ice Cream 1", levels=10, price=30000, growth=1.15, income=(24, 4)),
            fitting("Lounge Palm 2", levels=6, price=36000, growth=1.15, income=(20, 3)),
        ]),
        "DockArea": Area(seconds=0, props=[
            Prop("Bollard 1", levels=6, price=7800, growth=1.2),
            Prop("Fueling Station 1", levels=6, price=16000, growth=1.15),
            Prop("Ship 1", levels=13, price=390, growth=1.2, delivery=60),
            Prop("Ship 2", levels=13, price=690, growth=1.2, delivery=66),
            Prop("Ship 3", levels=13, price=2200, growth=1.2, delivery=72),
        ]),
        "OperationCenter": Area(expansions=[(2500, 0)]),
        "NapRoom": Area(seconds=12),
    },
    "Level4": {
        "ChangingRoom": Area(seconds=8, time_saved=0.06, expansions=[(62000, 0)], props=[
            *closets(0, levels=20, price=420, growth=1.11, income=(44, 2)),
            *closets(4, levels=20, price=4800, growth=1.11, income=(14, 2)),
            *closets(8, levels=20, price=14000, growth=1.09, income=(22, 4)),
            *closets(12, levels=20, price=26000, growth=1.07, income=(28, 5)),
            fitting("Bench 1", levels=15, price=2600, growth=1.11, income=(7, 1)),
            fitting("Hanger 1", levels=15, price=9000, growth=1.11, income=(10, 2)),
            fitting("Bench 2", levels=15, price=21000, growth=1.07, income=(16, 3)),
            fitting("Changing Room Mirror", levels=10, price=30000, growth=1.07, income=(28, 4), keys=4),
            fitting("Hanger 2", levels=15, price=27000, growth=1.07, income=(18, 3)),
        ]),
        "Bathroom": Area(seconds=12, time_saved=0.08, expansions=[(26000, 0)], props=[
            Prop("Toilet 1", levels=20, price=450, growth=1.11, income=(62, 3)),
            Prop("Toilet 2", levels=20, price=700, growth=1.11, income=(15, 3)),
            Prop("Toilet 3", levels=20, price=3200, growth=1.12, income=(20, 4)),
            Prop("Toilet 4", levels=20, price=12500, growth=1.1, income=(28, 5)),
            Prop("Toilet 5", levels=20, price=17500, growth=1.09, income=(34, 6)),
            fitting("Sink 1", levels=15, price=2300, growth=1.11, income=(10, 2)),
            fitting("Sink 2", levels=15, price=14000, growth=1.09, income=(18, 3)),
            fitting("Sink 3", levels=15, price=20000, growth=1.07, income=(22, 4)),
            fitting("Bathroom Plant", levels=10, price=16000, growth=1.07, income=(16, 3)),
        ]),
        "FoodCourt": Area(seconds=14, time_saved=0.08, expansions=[(88000, 0)], props=[
            Prop("Table 1", levels=20, price=520, growth=1.11, income=(66, 3)),
            Prop("Table 2", levels=20, price=860, growth=1.11, income=(16, 3)),
            Prop("Table 3", levels=20, price=6200, growth=1.12, income=(21, 4)),
            Prop("Table 4", levels=20, price=34000, growth=1.07, income=(36, 6)),
            Prop("Table 5", levels=20, price=44000, growth=1.07, income=(44, 8)),
            fitting("Buffet 1", levels=15, price=7000, growth=1.11, income=(12, 2)),
            fitting("Fridge 1", levels=15, price=15000, growth=1.1, income=(16, 3)),
            fitting("Kitchen 1", levels=15, price=42000, growth=1.07, income=(50, 8), keys=6),
            fitting("Water Dispenser 1", levels=10, price=38000, growth=1.07, income=(24, 4)),
            fitting("Food Court Plant", levels=10, price=19000, growth=1.07, income=(18, 3)),
        ]),
        "Lounge": Area(seconds=14, time_saved=0.08, expansions=[(46000, 0)], props=[
            Prop("Relax Seat 1", levels=20, price=600, growth=1.11, income=(68, 3)),
            Prop("Relax Seat 2", levels=20, price=1500, growth=1.11, income=(17, 3)),
            Prop("Relax Seat 3", levels=20, price=5200, growth=1.11, income=(21, 4)),
            Prop("Relax Seat 4", levels=20, price=9800, growth=1.1, income=(29, 5)),
            fitting("Slot Machine 1", levels=15, price=6400, growth=1.11, income=(12, 2)),
            fitting("Vending Machine 1", levels=15, price=12500, growth=1.09, income=(16, 3)),
            fitting("Lounge Palm 1", levels=10, price=18000, growth=1.07, income=(19, 3)),
            Prop("Sunbed 1", levels=20, price=36000, growth=1.07, income=(38, 6)),
            Prop("Sunbed 2", levels=20, price=44000, growth=1.07, income=(42, 7)),
            Prop("Sunbed 3", levels=20, price=52000, growth=1.07, income=(46, 8)),
            fitting("Drinks Bar 1", levels=15, price=48000, growth=1.07, income=(52, 8), keys=5),
            fitting("Ice Cream 1", levels=15, price=42000, growth=1.07, income=(26, 4)),
            fitting("Lounge Palm 2", levels=10, price=50000, growth=1.07, income=(21, 3)),
        ]),
        "DockArea": Area(seconds=0, expansions=[(4000, 0), (95000, 0)], props=[
            Prop("Bollard 1", levels=10, price=9500, growth=1.11),
            Prop("Fueling Station 1", levels=10, price=21000, growth=1.07),
            Prop("Ship 1", levels=20, price=480, growth=1.11, delivery=80),
            Prop("Ship 2", levels=20, price=900, growth=1.11, delivery=88),
            Prop("Ship 3", levels=20, price=2900, growth=1.11, delivery=96),
            Prop("Ship 4", levels=20, price=24000, growth=1.07, delivery=110),
            Prop("Ship 5", levels=20, price=36000, growth=1.07, delivery=120),
        ]),
        "OperationCenter": Area(expansions=[(22000, 0)]),
        "NapRoom": Area(seconds=12),
    },
    "Level5": {
        "ChangingRoom": Area(seconds=8, time_saved=0.05, expansions=[(118000, 0), (240000, 0)], props=[
            *closets(0, levels=20, price=700, growth=1.6, ceiling=L5_CEILING, income=(46, 2)),
            *closets(4, levels=20, price=7800, growth=1.6, ceiling=L5_CEILING, income=(15, 2)),
            *closets(8, levels=20, price=22000, growth=1.14, income=(23, 4)),
            *closets(12, levels=20, price=40000, growth=1.13, income=(29, 5)),
            *closets(16, levels=20, price=150000, growth=1.12, income=(34, 5)),
            *closets(20, levels=20, price=190000, growth=1.12, income=(38, 6)),
            fitting("Bench 1", levels=15, price=4200, growth=1.6, ceiling=L5_CEILING, income=(7, 1)),
            fitting("Hanger 1", levels=15, price=14500, growth=1.6, ceiling=L5_CEILING, income=(10, 2)),
            fitting("Bench 2", levels=15, price=33000, growth=1.13, income=(16, 3)),
            fitting("Changing Room Mirror", levels=10, price=48000, growth=1.13, income=(28, 4), keys=4),
            fitting("Hanger 2", levels=15, price=43000, growth=1.13, income=(18, 3)),
            fitting("Bench 3", levels=15, price=160000, growth=1.12, income=(20, 3)),
            fitting("Hanger 3", levels=15, price=175000, growth=1.12, income=(22, 3)),
        ]),
        "Bathroom": Area(seconds=12, time_saved=0.06, expansions=[(52000, 0), (150000, 0)], props=[
            Prop("Toilet 1", levels=20, price=720, growth=1.6, ceiling=L5_CEILING, income=(66, 3)),
            Prop("Toilet 2", levels=20, price=1100, growth=1.6, ceiling=L5_CEILING, income=(16, 3)),
            Prop("Toilet 3", levels=20, price=5100, growth=1.6, ceiling=L5_CEILING, income=(21, 4)),
            Prop("Toilet 4", levels=20, price=20000, growth=1.15, income=(29, 5)),
            Prop("Toilet 5", levels=20, price=28000, growth=1.14, income=(35, 6)),
            Prop("Toilet 6", levels=20, price=120000, growth=1.12, income=(40, 6)),
            Prop("Toilet 7", levels=20, price=135000, growth=1.12, income=(44, 7)),
            fitting("Sink 1", levels=15, price=3700, growth=1.6, ceiling=L5_CEILING, income=(10, 2)),
            fitting("Sink 2", levels=15, price=22000, growth=1.14, income=(18, 3)),
            fitting("Sink 3", levels=15, price=32000, growth=1.13, income=(22, 4)),
            fitting("Sink 4", levels=15, price=125000, growth=1.12, income=(24, 4)),
            fitting("Sink 5", levels=15, price=140000, growth=1.12, income=(26, 4)),
            fitting("Bathroom Plant", levels=10, price=26000, growth=1.6, ceiling=L5_CEILING, income=(16, 3)),
        ]),
        "FoodCourt": Area(seconds=14, time_saved=0.06, expansions=[(176000, 0), (280000, 0)], props=[
            Prop("Table 1", levels=20, price=830, growth=1.6, ceiling=L5_CEILING, income=(70, 3)),
            Prop("Table 2", levels=20, price=1400, growth=1.6, ceiling=L5_CEILING, income=(17, 3)),
            Prop("Table 3", levels=20, price=9900, growth=1.6, ceiling=L5_CEILING, income=(22, 4)),
            Prop("Table 4", levels=20, price=54000, growth=1.13, income=(38, 6)),
            Prop("Table 5", levels=20, price=70000, growth=1.13, income=(46, 8)),
            Prop("Table 6", levels=20, price=200000, growth=1.12, income=(50, 8)),
            Prop("Table 7", levels=20, price=220000, growth=1.12, income=(54, 9)),
            fitting("Buffet 1", levels=15, price=11000, growth=1.6, ceiling=L5_CEILING, income=(12, 2)),
            fitting("Fridge 1", levels=15, price=24000, growth=1.6, ceiling=L5_CEILING, income=(16, 3)),
            fitting("Kitchen 1", levels=15, price=67000, growth=1.13, income=(50, 8), keys=6),
            fitting("Water Dispenser 1", levels=10, price=61000, growth=1.13, income=(24, 4)),
            fitting("Food Court Plant", levels=10, price=30000, growth=1.6, ceiling=L5_CEILING, income=(18, 3)),
            fitting("Kitchen 2", levels=15, price=210000, growth=1.12, income=(30, 5)),
            fitting("Fridge 2", levels=15, price=205000, growth=1.12, income=(20, 3)),
        ]),
        "Lounge": Area(seconds=14, time_saved=0.06, expansions=[(92000, 0), (200000, 0)], props=[
            Prop("Relax Seat 1", levels=20, price=960, growth=1.6, ceiling=L5_CEILING, income=(72, 3)),
            Prop("Relax Seat 2", levels=20, price=2400, growth=1.6, ceiling=L5_CEILING, income=(18, 3)),
            Prop("Relax Seat 3", levels=20, price=8300, growth=1.6, ceiling=L5_CEILING, income=(22, 4)),
            Prop("Relax Seat 4", levels=20, price=15700, growth=1.6, ceiling=L5_CEILING, income=(30, 5)),
            fitting("Slot Machine 1", levels=15, price=10200, growth=1.6, ceiling=L5_CEILING, income=(12, 2)),
            fitting("Vending Machine 1", levels=15, price=20000, growth=1.6, ceiling=L5_CEILING, income=(16, 3)),
            fitting("Lounge Palm 1", levels=10, price=29000, growth=1.6, ceiling=L5_CEILING, income=(19, 3)),
            Prop("Sunbed 1", levels=20, price=58000, growth=1.13, income=(40, 6)),
            Prop("Sunbed 2", levels=20, price=70000, growth=1.13, income=(44, 7)),
            Prop("Sunbed 3", levels=20, price=83000, growth=1.13, income=(48, 8)),
            fitting("Drinks Bar 1", levels=15, price=77000, growth=1.13, income=(52, 8), keys=5),
            fitting("Ice Cream 1", levels=15, price=67000, growth=1.13, income=(26, 4)),
            fitting("Lounge Palm 2", levels=10, price=80000, growth=1.13, income=(21, 3)),
            Prop("Sunbed 4", levels=20, price=180000, growth=1.12, income=(50, 8)),
            Prop("Sunbed 5", levels=20, price=195000, growth=1.12, income=(52, 8)),
            Prop("Sunbed 6", levels=20, price=210000, growth=1.12, income=(54, 9)),
            fitting("Slot Machine 2", levels=15, price=185000, growth=1.12, income=(20, 3)),
            fitting("Lounge Palm 3", levels=10, price=190000, growth=1.12, income=(22, 3)),
        ]),
        "NapRoom": Area(seconds=16, time_saved=0.06, expansions=[(30000, 0), (130000, 0), (230000, 0)], props=[
            Prop("Bed 1", levels=20, price=4000, growth=1.16, income=(80, 4), first_free=True),
            Prop("Bed 2", levels=20, price=9000, growth=1.16, income=(20, 4)),
            Prop("Bed 3", levels=20, price=16000, growth=1.15, income=(26, 5)),
            fitting("Hypnosis Machine 1", levels=15, price=22000, growth=1.14, income=(16, 3)),
            fitting("Nap Room Plant 1", levels=10, price=18000, growth=1.13, income=(14, 3)),
            Prop("Bed 4", levels=20, price=140000, growth=1.12, income=(40, 6)),
            Prop("Bed 5", levels=20, price=155000, growth=1.12, income=(44, 7)),
            fitting("Painting 1", levels=15, price=150000, growth=1.12, income=(22, 3)),
            fitting("Fountain 1", levels=10, price=160000, growth=1.12, income=(24, 4)),
            Prop("Bed 6", levels=20, price=240000, growth=1.11, income=(48, 8)),
            Prop("Bed 7", levels=20, price=255000, growth=1.11, income=(52, 8)),
            fitting("Humidifier 1", levels=15, price=250000, growth=1.11, income=(24, 4)),
            fitting("Nap Room Plant 2", levels=10, price=245000, growth=1.11, income=(22, 3)),
        ]),
        "DockArea": Area(seconds=0, expansions=[(8000, 0), (190000, 0)], props=[
            Prop("Bollard 1", levels=10, price=15000, growth=1.6, ceiling=L5_CEILING),
            Prop("Fueling Station 1", levels=10, price=34000, growth=1.6, ceiling=L5_CEILING),
            Prop("Ship 1", levels=20, price=770, growth=1.6, ceiling=L5_CEILING, delivery=100),
            Prop("Ship 2", levels=20, price=1450, growth=1.6, ceiling=L5_CEILING, delivery=110),
            Prop("Ship 3", levels=20, price=4600, growth=1.6, ceiling=L5_CEILING, delivery=120),
            Prop("Ship 4", levels=20, price=38000, growth=1.13, delivery=138),
            Prop("Ship 5", levels=20, price=58000, growth=1.13, delivery=150),
            Prop("Ship 6", levels=20, price=80000, growth=1.13, delivery=162),
        ]),
        "OperationCenter": Area(expansions=[]),
        "Harbor": Area(expansions=[(50000, 0)]),
    },
    # The great port starts with no money: the first ship, closets and base props are free, and it pays no map multiplier.
    "Port": {
        "ChangingRoom": Area(seconds=8, time_saved=0.08, expansions=[(3000, 0)], props=[
            *closets(0, levels=20, price=150, growth=1.14, income=(44, 3), free=True),
            *closets(4, levels=20, price=900, growth=1.14, income=(16, 3)),
            *closets(8, levels=20, price=1200, growth=1.12, income=(24, 4)),
            *closets(12, levels=20, price=1900, growth=1.1, income=(30, 5)),
            fitting("Bench 1", levels=15, price=520, growth=1.14, income=(8, 2)),
            fitting("Hanger 1", levels=15, price=1500, growth=1.14, income=(11, 2)),
            fitting("Bench 2", levels=15, price=1400, growth=1.1, income=(16, 3)),
            fitting("Changing Room Mirror", levels=10, price=9000, growth=1.1, income=(28, 4), keys=4),
            fitting("Hanger 2", levels=15, price=1700, growth=1.1, income=(18, 3)),
        ]),
        "Bathroom": Area(seconds=12, time_saved=0.08, expansions=[(900, 0)], props=[
            Prop("Toilet 1", levels=20, price=160, growth=1.14, income=(60, 3), first_free=True),
            Prop("Toilet 2", levels=20, price=240, growth=1.14, income=(16, 3)),
            Prop("Toilet 3", levels=20, price=820, growth=1.14, income=(20, 4)),
            Prop("Toilet 4", levels=20, price=900, growth=1.12, income=(28, 5)),
            Prop("Toilet 5", levels=20, price=1300, growth=1.1, income=(34, 6)),
            fitting("Sink 1", levels=15, price=460, growth=1.14, income=(10, 2)),
            fitting("Sink 2", levels=15, price=1000, growth=1.12, income=(18, 3)),
            fitting("Sink 3", levels=15, price=1500, growth=1.1, income=(22, 4)),
            fitting("Bathroom Plant", levels=10, price=1900, growth=1.1, income=(16, 3)),
        ]),
        "FoodCourt": Area(seconds=14, time_saved=0.08, expansions=[(2200, 0)], props=[
            Prop("Table 1", levels=20, price=180, growth=1.14, income=(64, 3), first_free=True),
            Prop("Table 2", levels=20, price=300, growth=1.14, income=(16, 3)),
            Prop("Table 3", levels=20, price=1300, growth=1.14, income=(21, 4)),
            Prop("Table 4", levels=20, price=2000, growth=1.1, income=(36, 6)),
            Prop("Table 5", levels=20, price=2600, growth=1.1, income=(44, 8)),
            fitting("Buffet 1", levels=15, price=1100, growth=1.14, income=(12, 2)),
            fitting("Fridge 1", levels=15, price=2400, growth=1.12, income=(16, 3)),
            fitting("Kitchen 1", levels=15, price=12000, growth=1.1, income=(50, 8), keys=6),
            fitting("Water Dispenser 1", levels=10, price=2300, growth=1.1, income=(24, 4)),
            fitting("Food Court Plant", levels=10, price=2800, growth=1.1, income=(18, 3)),
        ]),
        "Lounge": Area(seconds=14, time_saved=0.08, expansions=[(1500, 0)], props=[
            Prop("Relax Seat 1", levels=20, price=200, growth=1.14, income=(66, 3), first_free=True),
            Prop("Relax Seat 2", levels=20, price=420, growth=1.14, income=(17, 3)),
            Prop("Relax Seat 3", levels=20, price=1200, growth=1.14, income=(21, 4)),
            Prop("Relax Seat 4", levels=20, price=2200, growth=1.12, income=(29, 5)),
            fitting("Slot Machine 1", levels=15, price=1000, growth=1.14, income=(12, 2)),
            fitting("Vending Machine 1", levels=15, price=1800, growth=1.12, income=(16, 3)),
            fitting("Lounge Palm 1", levels=10, price=2600, growth=1.1, income=(19, 3)),
            Prop("Sunbed 1", levels=20, price=1600, growth=1.1, income=(38, 6)),
            Prop("Sunbed 2", levels=20, price=2100, growth=1.1, income=(42, 7)),
            Prop("Sunbed 3", levels=20, price=2500, growth=1.1, income=(46, 8)),
            fitting("Drinks Bar 1", levels=15, price=12000, growth=1.1, income=(52, 8), keys=5),
            fitting("Ice Cream 1", levels=15, price=2400, growth=1.1, income=(26, 4)),
            fitting("Lounge Palm 2", levels=10, price=2700, growth=1.1, income=(21, 3)),
        ]),
        "DockArea": Area(seconds=0, expansions=[(24000, 0), (90000, 0)], props=[
            Prop("Bollard 1", levels=10, price=1400, growth=1.12),
            Prop("Fueling Station 1", levels=10, price=3000, growth=1.1),
            Prop("Ship 1", levels=20, price=240, growth=1.14, delivery=80, first_free=True),
            Prop("Ship 2", levels=20, price=380, growth=1.14, delivery=88),
            Prop("Ship 3", levels=20, price=1100, growth=1.14, delivery=96),
            Prop("Ship 4", levels=20, price=16000, growth=1.1, delivery=110),
            Prop("Ship 5", levels=20, price=21000, growth=1.1, delivery=120),
            Prop("Ship 6", levels=20, price=28000, growth=1.1, delivery=130),
            Prop("Ship 7", levels=20, price=64000, growth=1.08, delivery=140),
            Prop("Ship 8", levels=20, price=80000, growth=1.08, delivery=150),
        ]),
        "OperationCenter": Area(),
        "NapRoom": Area(seconds=12),
    },
}


def tidy(price):
    """Two significant digits below 1000 and three above, ending in 0 or 5."""
    step = 5 if price < 100 else 10 if price < 1000 else 5 * 10 ** (len(str(round(price))) - 3)
    return round(price / step) * step


def cell(values):
    """A quoted list. A lone 0 says that there is none."""
    return '"' + (",".join(f"{round(value, 2):.10g}" for value in values) if any(values) else "0") + '"'


def prop_row(prop):
    levels = range(prop.levels)
    prices = [0 if level == 0 and prop.first_free else tidy(prop.price_of(level)) for level in levels]
    incomes = [prop.income[min(level, 1)] for level in levels]
    rewards = [round(prop.delivery * (1 + level / 4)) for level in levels]
    return f"{prop.name},{cell(prices)},{cell(incomes)},{cell(rewards)},{KEYS if prop.keys else MONEY},{prop.keys}"


def time_row(name, area):
    steps = [area.time_saved] * sum(prop.levels for prop in area.props if prop.saves_time)
    assert sum(steps) < area.seconds, f"{name} could be made to take no time at all"
    return f"{DECORATION_ROWS[name]}_Decoration_Time_Decrease,{cell([0, *steps])},{cell(list(accumulate(steps)))}"


def expansion_row(name, area):
    money, keys = zip(*(area.expansions + [(0, 0)] * 3)[:3])
    return ",".join(map(str, [name, *money, *keys]))


def multiplier_rows(name):
    return [",".join(map(str, [name, *MULTIPLIER_STEPS.values()])), ",".join(map(str, ["Level", *MULTIPLIER_STEPS]))]


def write(root, path, *lines):
    """Writes one table under root and returns its path relative to root."""
    file = root / f"{path}.txt"
    file.parent.mkdir(parents=True, exist_ok=True)
    file.write_text("\n".join(lines) + "\n", newline="\n")
    return file.relative_to(root)


def write_map(root, folder, areas):
    visited = {name: area for name, area in areas.items() if area.seconds is not None}
    return [
        write(root, f"{folder}/TotalDurationData", "Area,Seconds",
              *(f"{name},{area.seconds}" for name, area in visited.items())),
        write(root, f"{folder}/incomeMultiplier", "Multipliers over the total levels that reach them",
              *(row for name in visited for row in multiplier_rows(name))),
        write(root, f"{folder}/propEconomyDatas", "Prop,Prices,Incomes,Delivery rewards,Currency,Keys",
              *(prop_row(prop) for area in areas.values() for prop in area.props)),
        write(root, f"{folder}/activityAreasTimeDecreaseDatas", "Group,Seconds saved by each level,Seconds saved in all",
              *(time_row(name, area) for name, area in areas.items() if area.time_saved)),
        write(root, f"{folder}/activityAreasExpandCostData", "Area,Money 1,Money 2,Money 3,Keys 1,Keys 2,Keys 3",
              *(expansion_row(name, area) for name, area in areas.items())),
    ]


def write_all(root):
    """Writes every table under root and returns their paths relative to it."""
    written = [write(root, "ExperienceData", ",".join(map(str, XP_TARGETS)))]
    for map_name, map_areas in MAPS.items():
        written += write_map(root, map_name, map_areas)
    return written


def stale_tables():
    """The tables under Data that differ from what this file writes, or are missing there."""
    with tempfile.TemporaryDirectory() as temp:
        fresh = Path(temp)
        return [path for path in write_all(fresh)
                if not (DATA / path).is_file() or (DATA / path).read_bytes() != (fresh / path).read_bytes()]


# The weekly event maps share one set of tables: the great port's, whose first props are free as well.
MAPS["Event"] = MAPS["Port"]


if __name__ == "__main__":
    parser = argparse.ArgumentParser(description="Writes the economy tables under src/Tidewell.Game/Data.")
    parser.add_argument("--check", action="store_true",
                        help="write nothing; fail if a table under Data is not what this file writes, as after a hand edit")
    if not parser.parse_args().check:
        write_all(DATA)
    elif stale := stale_tables():
        print("These tables differ from what tools/economy_tables.py writes; edit its numbers and run it:", file=sys.stderr)
        print("\n".join(f"  src/Tidewell.Game/Data/{path}" for path in stale), file=sys.stderr)
        sys.exit(1)
