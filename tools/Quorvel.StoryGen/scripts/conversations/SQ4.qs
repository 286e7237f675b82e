conversation SQ4
# Nights 4-6, side. Ilvar collects from the bellfounder Amos Tarrow.

@foundry Narrator
bg: 9
en: The Bellfoundry Quarter. Amos Tarrow's workshop is warm as a mouth: a furnace banked for the night, a half-cast bell, two apprentices asleep on sacks.
fr: Le quartier des Fondeurs. L'atelier d'Amos Tarrow est chaud comme une bouche : un four couvert pour la nuit, une cloche à moitié coulée, deux apprentis endormis sur des sacs.
pt: O Bairro das Fundições. A oficina de Amos Tarrow é quente como uma boca: um forno abafado para a noite, um sino meio fundido, dois aprendizes a dormir em cima de sacos.
ru: Квартал литейщиков. В мастерской Амоса Тэрроу тепло, как во рту: печь, притушенная на ночь, недолитый колокол, двое подмастерьев спят на мешках.

@tarrow Tarrow
en: I know what I signed, Mister Arvex. A pint a month for the loan that saved the foundry. But I'm sixty-one and I've nothing left to give. Take the bell. Take the tools.
fr: Je sais ce que j'ai signé, monsieur Arvex. Une pinte par mois pour le prêt qui a sauvé la fonderie. Mais j'ai soixante et un ans et il ne me reste rien à donner. Prenez la cloche. Prenez les outils.
pt: Sei o que assinei, senhor Arvex. Uma pinta por mês pelo empréstimo que salvou a fundição. Mas tenho sessenta e um anos e já não tenho nada para dar. Leve o sino. Leve as ferramentas.
ru: Я знаю, что подписал, господин Арвекс. Пинта в месяц за ссуду, что спасла литейную. Но мне шестьдесят один, и мне больше нечего отдать. Возьмите колокол. Возьмите инструменты.

@ilvar Ilvar
en: The Eskel do not take bells. A debt is paid in what was promised, or it is paid by someone else. Your apprentices are young.
fr: Les Eskel ne prennent pas de cloches. Une dette se paie avec ce qui a été promis, ou c'est quelqu'un d'autre qui la paie. Vos apprentis sont jeunes.
pt: Os Eskel não aceitam sinos. Uma dívida paga-se com o que foi prometido, ou outra pessoa a paga. Os seus aprendizes são novos.
ru: Эскелы не берут колоколов. Долг платят тем, что было обещано, или его платит кто-то другой. Ваши подмастерья молоды.
-> c_offer, c_sight, c_argue, c_let

@c_offer Player
en: "Take it from me instead, Ilvar. Count it against my keep."
fr: « Prenez-la sur moi, Ilvar. Comptez-la sur ma pension. »
pt: «Tira-o de mim, Ilvar. Desconta no meu sustento.»
ru: «Возьми с меня, Ильвар. Запиши на мой счёт».
-> offer

@c_sight Player
if: AllyHasAbility(1, "Hollowsight") or PlayerHasAbility("Hollowsight")
discipline: yes
en: Look at the debt itself. Who else is written into it?
fr: Regarder la dette elle-même. Qui d'autre y est inscrit ?
pt: Olhar para a própria dívida. Quem mais está escrito nela?
ru: Взглянуть на сам долг. Кто ещё в него вписан?
-> sight

@c_argue Player
max: 3
en: "The loan saved a foundry that casts the city's bells. Let him pay in bells for the Chandlery."
fr: « Le prêt a sauvé une fonderie qui coule les cloches de la ville. Qu'il paie en cloches pour la Chandellerie. »
pt: «O empréstimo salvou uma fundição que faz os sinos da cidade. Que pague em sinos para a Velaria.»
ru: «Ссуда спасла литейную, что льёт колокола для всего города. Пусть платит колоколами для Свечной палаты».
-> argue

@c_let Player
min: 3
feed: yes
en: Say nothing, and share what Ilvar takes.
fr: Ne rien dire, et partager ce qu'Ilvar prendra.
pt: Não dizer nada, e partilhar o que o Ilvar tirar.
ru: Промолчать и разделить то, что возьмёт Ильвар.
-> let

@offer Ilvar
do: Variable["LoyaltyArvexCompanion"] = Variable["LoyaltyArvexCompanion"] + 1
do: Variable["PlayerHunger"] = Variable["PlayerHunger"] + 1
do: SetBoolVariable("TarrowSpared", true)
en: A wick paying a lamp's debt with her own thin light. I have never written that in a ledger. Very well. Your wrist. This will make you hungry.
fr: Une mèche qui paie la dette d'une lampe avec sa maigre lueur. Je n'ai jamais écrit ça dans un registre. Très bien. Votre poignet. Vous allez avoir faim.
pt: Um pavio a pagar a dívida de uma lâmpada com o seu próprio lume fraco. Nunca escrevi isto num livro. Muito bem. O teu pulso. Isto vai dar-te fome.
ru: Фитиль платит долг лампы своим скудным светом. Такого я ещё не записывал. Хорошо. Запястье. Ты проголодаешься.
-> thanks

@sight Narrator
en: The debt glows cold around Tarrow, and a thread of it runs out of the door, uphill, towards Candle Hill. The loan was never Ilvar's. Ilvar only collects. The lender is the Provost.
fr: La dette luit froidement autour de Tarrow, et un fil en part par la porte, vers le haut, vers la colline des Chandelles. Le prêt n'a jamais été celui d'Ilvar. Ilvar ne fait que recouvrer. Le prêteur, c'est le prévôt.
pt: A dívida brilha fria à volta de Tarrow, e um fio dela sai pela porta, monte acima, em direção ao Monte das Velas. O empréstimo nunca foi de Ilvar. Ilvar só cobra. O credor é o Preboste.
ru: Долг холодно светится вокруг Тэрроу, и от него за дверь тянется нить — вверх, к Свечному холму. Ссуда никогда не была Ильваровой. Ильвар лишь взыскивает. Заимодавец — прево.
-> sight2

@sight2 Ilvar
do: Variable["LoyaltyArvexCompanion"] = Variable["LoyaltyArvexCompanion"] + 1
do: SetBoolVariable("TarrowSpared", true)
en: You see well, for a wick. Yes. I collect for Venn, as I have for thirty years. Tonight I shall write "paid" and let him wonder. Go to bed, Mister Tarrow.
fr: Vous voyez bien, pour une mèche. Oui. Je recouvre pour Venn, depuis trente ans. Ce soir, j'écrirai « payé » et je le laisserai se poser des questions. Allez vous coucher, monsieur Tarrow.
pt: Vês bem, para um pavio. Sim. Cobro para o Venn, há trinta anos. Esta noite vou escrever «pago» e deixá-lo a pensar. Vá deitar-se, senhor Tarrow.
ru: Для фитиля ты хорошо видишь. Да. Я взыскиваю для Венна, уже тридцать лет. Сегодня я напишу «уплачено» — и пусть ломает голову. Ступайте спать, господин Тэрроу.
-> thanks

@argue Ilvar
do: Variable["LoyaltyArvexCompanion"] = Variable["LoyaltyArvexCompanion"] + 1
do: SetBoolVariable("TarrowSpared", true)
en: A debt turned into a contract. The Gildar would be proud of you, and that is not a compliment. But it holds. One bell a year, Mister Tarrow, for the hall on Candle Hill.
fr: Une dette changée en contrat. Les Gildar seraient fiers de vous, et ce n'est pas un compliment. Mais ça tient. Une cloche par an, monsieur Tarrow, pour la salle de la colline des Chandelles.
pt: Uma dívida transformada em contrato. Os Gildar teriam orgulho em ti, e isso não é um elogio. Mas aguenta-se. Um sino por ano, senhor Tarrow, para a sala do Monte das Velas.
ru: Долг, превращённый в договор. Гилдары бы тобой гордились, и это не комплимент. Но это держится. Один колокол в год, господин Тэрроу, для зала на Свечном холме.
-> thanks

@thanks Tarrow
en: I don't know what you are, miss, and I shan't ask. But there's a bell on that floor with no name cast on it yet. When it's done, it'll ring for you.
fr: Je ne sais pas ce que vous êtes, mademoiselle, et je ne le demanderai pas. Mais il y a par terre une cloche qui n'a pas encore de nom. Quand elle sera finie, elle sonnera pour vous.
pt: Não sei o que a menina é, e não vou perguntar. Mas está ali no chão um sino que ainda não tem nome. Quando estiver pronto, vai tocar por si.
ru: Не знаю, кто вы такая, госпожа, и спрашивать не стану. Но вон на полу колокол, на котором ещё не отлито имя. Когда он будет готов, он будет звонить по вам.
-> end

@let Narrator
do: Variable["PlayerHunger"] = Variable["PlayerHunger"] - 2
do: Variable["LoyaltyArvexCompanion"] = Variable["LoyaltyArvexCompanion"] - 1
event: sfx:SFX_Feed_01
en: Ilvar takes the pint from the older apprentice, neatly, into a glass. He offers you half without looking at you. You drink it. Neither of you speaks on the way home.
fr: Ilvar prend la pinte au plus âgé des apprentis, proprement, dans un verre. Il vous en offre la moitié sans vous regarder. Vous la buvez. Ni l'un ni l'autre ne parle sur le chemin du retour.
pt: O Ilvar tira a pinta ao aprendiz mais velho, com cuidado, para um copo. Oferece-te metade sem olhar para ti. Bebes. Nenhum dos dois fala no caminho de volta.
ru: Ильвар аккуратно сцеживает пинту у старшего подмастерья в стакан. Не глядя на тебя, предлагает половину. Ты пьёшь. По дороге домой вы оба молчите.
-> end
